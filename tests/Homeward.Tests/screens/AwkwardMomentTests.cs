/*
 * Interrupts the game between two steps that belong together and checks that nothing is doubled,
 * lost or half saved. Quitting is played by Restart, after which only what had been stored is
 * left; no test saves by hand, so the game's own saving is what counts. The last test instead taps
 * around screens that demand an answer and expects them to stay.
 */
using static Homeward.Tests.Rig;
using static Homeward.Tests.StoryRig;

namespace Homeward.Tests;

/// <summary>Tapping and quitting at the worst possible time.</summary>
public sealed class AwkwardMomentTests
{
    [Fact]
    public void Two_taps_before_the_time_server_answers_start_one_video()
    {
        using var game = GameDriver.AtStart();
        game.TapText("养成");
        var gift = game.Panel<YangChengPanel>().btn_adGetLunHuiBi;

        // Both presses come before the clock moves, so the second meets a request that is still
        // waiting for its answer. Advancing then lets the answers arrive.
        gift.Click();
        game.Tap(gift);
        game.Advance(1);

        Assert.Single(game.Views<AdviceVideoPanel>());
    }

    [Fact]
    public void Quitting_after_the_gift_of_coins_keeps_its_cool_down()
    {
        using var game = GameDriver.AtStart();
        game.TapText("养成");
        game.Tap(game.Panel<YangChengPanel>().btn_adGetLunHuiBi);
        game.WatchVideo();

        game.Restart().TapText("养成");
        // The button's text is refreshed by the frame update, so a frame must pass before its
        // absence means anything.
        game.Frame();

        Assert.DoesNotContain("可领取", game.VisibleTexts);
    }

    [Fact]
    public void A_talk_with_a_gift_is_saved_whole_or_not_at_all()
    {
        using var game = PlainRun();
        var gift = NewItem();
        // The gift comes with the first line and the result with the second, so the award panel
        // opens in the middle of the talk.
        Script(
            Line("gift") with { MustAppear = 1, GetItem = $"{(int)gift}|1", NextNode = "farewell" },
            Line("farewell") with { Result = "aKu2" });

        game.Use(Npc(NPCIDType.AKu));
        // The gift is already on screen, yet the save knows neither the item nor the line; storing
        // one of them here would let a restart repeat the gift or lose it.
        Assert.Equal((0, 0), (Saved.Count(gift), Saved.appearedDialogList.Count));
        game.Tap(game.Panel<AwardPanel>().btn_emptyClose);
        game.ReadDialogs();

        // Reading to the end stores the gift and the result together.
        Assert.Equal(1, Saved.Count(gift));
        Assert.Equal([ResultType.CunKouDaoYing2], Saved.triggeredNPCResList);
    }

    [Fact]
    public void Quitting_over_a_half_opened_box_does_not_use_it_up()
    {
        using var game = PlainRun();
        People.OnOpenBaoXiang(Npc(NPCIDType.BaoXiang));
        game.Tap(game.Panel<BaoXiangResPanel>().maDaiViewList[0].btn);
        // Leaves the box half searched for over a minute of play, so that a save made in the
        // meantime is covered too.
        game.Advance(seconds: 70, frameTime: 1);

        game.Restart();

        Assert.Equal(0, People[NPCIDType.BaoXiang].todayUseNum);
    }

    [Theory]
    [InlineData(nameof(ShopPanel))]
    [InlineData(nameof(SellPanel))]
    [InlineData(nameof(BaoXiangResPanel))]
    [InlineData(nameof(BeCapturedPanel))]
    [InlineData(nameof(JudgePanel))]
    [InlineData(nameof(ResultPanel))]
    public void A_tap_beside_a_screen_that_must_be_answered_leaves_it_open(string screen)
    {
        using var game = PlainRun();
        var reward = ItemStack.Of(ItemIdType.LunHuiBi, 100);
        // Holds a question to be asked after the taps, not an answer taken now. ResultPanel is the
        // default arm, so a new row needs an arm of its own.
        Func<bool> open = screen switch
        {
            nameof(ShopPanel) => Open<ShopPanel>(Panels.trans_layer2, Npc(NPCIDType.Shop)),
            nameof(SellPanel) => Open<SellPanel>(Panels.trans_layer2),
            nameof(BaoXiangResPanel) => Open<BaoXiangResPanel>(
                Panels.trans_layer3, Enumerable.Repeat(ItemIdType.KuangQuanShui, 8).Select(Single).ToList(), false),
            nameof(BeCapturedPanel) => Open<BeCapturedPanel>(Panels.trans_layer3),
            nameof(JudgePanel) => Open<JudgePanel>(Panels.trans_layer3, ResultType.None, true, reward),
            _ => Open<ResultPanel>(Panels.trans_layer3, true, reward),
        };

        // Beside the left column, between it and a sheet, below a sheet, and the corner at the bottom right.
        foreach (var point in (Vector2[])[new(5, 600), new(456, 600), new(1000, 1075), new(1915, 1075)])
        {
            game.TapAt(point);
            // A tap may close a panel only after an animation; the wait gives a wrong closing time
            // to show.
            game.Advance(seconds: 0.5f);
        }

        Assert.True(open());

        static ItemData Single(ItemIdType item) => ItemStack.Of(item, 1);

        // Opens the panel, lets it settle so the taps meet it in its final place, and hands back
        // the check for its type.
        Func<bool> Open<T>(Node layer, params object?[] args)
            where T : PanelBase, new()
        {
            Panels.OpenPanel<T>(layer, args);
            game.Advance(seconds: 0.5f);
            return game.IsOpen<T>;
        }
    }
}
