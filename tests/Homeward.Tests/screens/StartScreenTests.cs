/*
 * Drives the start, talent and name screens through a GameDriver as a player would, by taps,
 * typing and elapsed time, then checks visible texts, panel state and the resulting run. Each test
 * makes its own driver at the start screen and disposes it at the end. The talent tests go through
 * OpenOffer, which needs the start screen to be showing; IdsOf then lists the offered ids and
 * TapCards taps cards by position.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>The start screen, the talent offer and the name screen.</summary>
public sealed class StartScreenTests
{
    [Fact]
    public void Talents_enter_the_run_in_choosing_order_after_the_fade()
    {
        using var game = GameDriver.AtStart();
        var offer = OpenOffer(game);
        var ids = IdsOf(offer);
        // Two cards are one short of the three needed, so this tap on the enter button brings only
        // the message and the offer stays open.
        TapCards(game, 4, 1);
        game.Tap(offer.btn_enterGame);
        Assert.Contains("您至少选择3个天赋", game.VisibleTexts);

        // Card 2 is the third choice and is taken; card 9 would be the fourth and is refused.
        TapCards(game, 2, 9);
        Assert.Contains("最多只能选择3个天赋", game.VisibleTexts);

        // Tapping the chosen card 1 takes it back, which frees a place for card 0. The choosing
        // order is now 4, 2, 0, while the marks, read by position, give 0, 2, 4.
        TapCards(game, 1, 0);
        Assert.Equal([0, 2, 4], Enumerable.Range(0, 10).Where(card => offer.viewList[card].obj_choose.Active));

        game.Tap(offer.btn_enterGame);
        // The run begins between 1.4 and 1.6 seconds after the tap; until then the button must not
        // take a second one.
        game.Advance(1.4f);
        Assert.Null(game.Info.singleGameData);
        Assert.False(game.CanTap(offer.btn_enterGame));

        game.Advance(0.2f);
        Assert.Equal([ids[4], ids[2], ids[0]], game.Run.choosedTalentList);
    }

    [Fact]
    public void Videos_bring_a_fresh_offer_or_start_the_run_with_all_of_it()
    {
        using var game = GameDriver.AtStart();
        var offer = OpenOffer(game);
        var first = IdsOf(offer);
        TapCards(game, 0, 1);
        game.Tap(offer.btn_regenerate);
        game.WatchVideo();

        var second = IdsOf(offer);
        Assert.NotEqual(first, second);
        // Counted over the views in the game and not over the offer's list, so unmarked cards left
        // from the first offer would push the count past ten.
        Assert.Equal(10, game.Views<SingleChooseTalentView>().Count(card => !card.obj_choose.Active));
        Assert.Empty(offer.choosedViewList);

        // One card is already chosen when all are taken, so the comparison below also shows that
        // it is neither doubled nor moved to the front.
        TapCards(game, 5);
        game.Tap(offer.btn_chooseAll);
        game.WatchVideo();
        Assert.Equal(second, game.Run.choosedTalentList);
    }

    [Fact]
    public void A_card_tells_its_function_only_once_the_talent_has_taken_effect()
    {
        using var game = GameDriver.AtStart();
        var offer = OpenOffer(game);
        var card = offer.viewList[0];
        Assert.All(
            offer.viewList,
            view => Assert.Equal(view.talentSetting.Rarity + 1, view.starList.Count(star => star.Active)));

        game.Tap(card.btn_functionDes);
        Assert.Contains("成功触发该天赋后可查看描述", game.VisibleTexts);
        Assert.DoesNotContain(card.talentSetting.FunctionDes, game.VisibleTexts);

        game.Info.functiondedTalentList.Add(card.talentSetting.Id);
        game.Tap(card.btn_functionDes);
        Assert.Contains(card.talentSetting.FunctionDes, game.VisibleTexts);
        Assert.Empty(offer.choosedViewList);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(960, 1600)]
    public void A_function_tip_stays_on_screen_and_hides_no_button_in_any_window_shape(int width, int height)
    {
        using var game = GameDriver.AtStart();
        game.Resize(width, height);
        var offer = OpenOffer(game);
        // Without these ids a tap would bring the refusal instead of the description.
        game.Info.functiondedTalentList.AddRange(IdsOf(offer));
        foreach (var card in offer.viewList)
        {
            game.Tap(card.btn_functionDes!);
            Assert.Empty(game.HiddenByTip());
            Assert.True(game.Stage.Canvas.WorldBounds.Contains(game.Panel<TipsPanel>().trans_content!.WorldBounds));
            game.CloseOverlays();
        }
    }

    [Fact]
    public void The_sound_switches_outlast_a_restart_and_switching_music_on_starts_it()
    {
        using var game = GameDriver.AtStart();
        game.TapText("音乐");
        game.TapText("音效");
        game.Speaker.Played.Clear();
        var start = game.Restart().Panel<StartPanel>();
        Assert.False(start.obj_musicOn.Active || start.obj_effectsOn.Active);

        // Effects are still off, so the tap makes no click and the music is the single sound
        // played.
        game.TapText("音乐");
        Assert.Contains(nameof(AudioClipType.Common), Assert.Single(game.Speaker.Played));

        game.TapText("音效");
        Assert.Contains(nameof(AudioClipType.Click), game.Speaker.Played[^1]);
        Assert.True(start.obj_musicOn.Active && start.obj_effectsOn.Active);
    }

    [Fact]
    public void The_name_screen_proposes_a_name_and_refuses_long_and_forbidden_ones()
    {
        using var game = GameDriver.AtStart();
        game.Info.nickName = " ";
        var screen = Panels.OpenPanel<SetNamePanel>(Panels.trans_layer2)!;
        Assert.NotEmpty(screen.input.Value.Trim());

        game.Type(screen.input, Table.TbScreening.DataList[0].ScreeningStr);
        game.Tap(screen.btn_confirm);
        Assert.Equal(" ", game.Info.nickName);

        // Seven characters are cut to the first six, and the shortened name is accepted and closes
        // the screen.
        game.Type(screen.input, "一二三四五六七");
        game.Tap(screen.btn_confirm);
        Assert.Equal("一二三四五六", game.Info.nickName);
        Assert.False(game.IsOpen<SetNamePanel>());
    }

    private static ChooseTalentPanel OpenOffer(GameDriver game)
    {
        game.Tap(game.Panel<StartPanel>().btn_start);
        return game.Panel<ChooseTalentPanel>();
    }

    /// <summary>
    /// ConvertAll builds a new list, so ids taken before a regeneration can still be compared
    /// afterwards.
    /// </summary>
    private static List<int> IdsOf(ChooseTalentPanel offer) => offer.viewList.ConvertAll(card => card.talentSetting.Id);

    private static void TapCards(GameDriver game, params int[] cards) =>
        Array.ForEach(cards, card => game.Tap(game.Panel<ChooseTalentPanel>().viewList[card].btn_choose));
}
