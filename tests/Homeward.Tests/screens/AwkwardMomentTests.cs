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
        game.Frame();

        Assert.DoesNotContain("可领取", game.VisibleTexts);
    }

    [Fact]
    public void A_talk_with_a_gift_is_saved_whole_or_not_at_all()
    {
        using var game = PlainRun();
        var gift = NewItem();
        Script(
            Line("gift") with { MustAppear = 1, GetItem = $"{(int)gift}|1", NextNode = "farewell" },
            Line("farewell") with { Result = "aKu2" });

        game.Use(Npc(NPCIDType.AKu));
        Assert.Equal((0, 0), (Saved.Count(gift), Saved.appearedDialogList.Count));
        game.Tap(game.Panel<AwardPanel>().btn_emptyClose);
        game.ReadDialogs();

        Assert.Equal(1, Saved.Count(gift));
        Assert.Equal([ResultType.CunKouDaoYing2], Saved.triggeredNPCResList);
    }

    [Fact]
    public void Quitting_over_a_half_opened_box_does_not_use_it_up()
    {
        using var game = PlainRun();
        People.OnOpenBaoXiang(Npc(NPCIDType.BaoXiang));
        game.Tap(game.Panel<BaoXiangResPanel>().maDaiViewList[0].btn);
        game.Advance(seconds: 70, frameTime: 1);

        game.Restart();

        Assert.Equal(0, People[NPCIDType.BaoXiang].todayUseNum);
    }
}
