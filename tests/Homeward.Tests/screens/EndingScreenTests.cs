/*
 * Checks how a run ends: the capture panel with its ways out, the typed ending and the reward that
 * follows. Capture opens the capture panel directly. FinishRun goes from OnResult through the
 * ending's skip and confirm buttons to the reward panel. The typing moves on with the frames, so
 * the tests use frames of half a second to make the characters countable.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>Capture, the ending's text and the reward.</summary>
public sealed class EndingScreenTests
{
    [Fact]
    public void The_last_golden_finger_frees_the_player_once_and_then_only_giving_up_is_left()
    {
        using var game = PlainRun();
        game.Run.remainJinShouZhiNum = 1;
        var capture = Capture();
        Assert.Equal(("金手指剩余（1/6)", false), (capture.txt_remainADNum.Value, capture.btn_shangTouYouRen.Active));
        // The day can't be ended from the menu while the player is captured.
        Assert.False(game.CanTap(game.Panel<SingleGameMenuPanel>().btn_nextDay));

        game.Tap(capture.btn_adRevive);
        game.WatchVideo();
        Assert.False(game.IsOpen<BeCapturedPanel>());

        // With none left, the button gives only a hint and the panel stays, so giving up leads on
        // to the ending.
        capture = Capture();
        game.Tap(capture.btn_adRevive);
        Assert.Contains("金手指用完了", game.VisibleTexts);
        game.Tap(capture.btn_giveUp);
        Assert.Equal("天上不会掉馅饼，陌生来电莫轻信", game.Panel<JudgePanel>().txt_label.Value);
    }

    /// <summary>
    /// With the parameter at 50, a roll of 49 still succeeds and 50 is the first to fail.
    /// </summary>
    [Theory]
    [InlineData(49, "下次碰到别人就没这么好运了……", false)]
    [InlineData(50, "是吗？我怎么不认识你，老实跟我们回去……", true)]
    public void Connections_get_one_try_for_each_capture(int roll, string answer, bool stillCaught)
    {
        using var game = PlainRun(TalentIDType.ShangTouYouRen);
        Param(TalentIDType.ShangTouYouRen, "50");
        game.Rolls(roll);
        var capture = Capture();

        game.Tap(capture.btn_shangTouYouRen);

        Assert.Equal([answer], game.ReadDialogs());
        Assert.Equal(stillCaught, game.IsOpen<BeCapturedPanel>());
        // After a success the panel is gone; after a failure the one try is used up.
        Assert.False(game.CanTap(capture.btn_shangTouYouRen));
    }

    [Fact]
    public void The_ending_is_typed_a_character_at_a_time_and_goes_on_only_through_the_skip_button()
    {
        using var game = PlainRun();
        var text = JudgeManager.Instance.ResContent(ResultType.ESi);
        SingleGameManager.Instance.OnResult(false, ResultType.ESi);
        var judge = game.Panel<JudgePanel>();

        // Five frames show four characters, and the skip button needs one frame more.
        game.Advance(seconds: 2.5f, frameTime: 0.5f);
        Assert.Equal((text[..4], false), (judge.txt.Value, judge.btn_jump.Active));
        game.Frame(0.5f);
        Assert.True(judge.btn_jump.Active);

        // Two frames for each character are more than enough, and still confirm stays hidden until
        // the skip button is tapped.
        game.Advance(seconds: text.Length, frameTime: 0.5f);
        Assert.Equal((text, false), (judge.txt.Value, judge.btn_confirm.Active));
        var music = AuditionManager.Instance.audioSource;
        Assert.Equal((true, "Typing"), (music.IsPlaying, music.Clip?.Name));
        game.Tap(judge.btn_jump);
        Assert.Equal((false, true, false), (judge.btn_jump.Active, judge.btn_confirm.Active, music.IsPlaying));
    }

    [Fact]
    public void The_skip_button_stands_apart_from_the_next_one_and_leaves_the_picture_s_right_hand_corner_free()
    {
        using var game = PlainRun();
        SingleGameManager.Instance.OnResult(true, ResultType.None);
        var judge = game.Panel<JudgePanel>();
        game.AdvanceUntil(() => judge.btn_jump.Active, frameTime: 0.5f);
        // Measured before the tap, which hides the button.
        var skip = judge.btn_jump.WorldBounds;
        game.Tap(judge.btn_jump);

        Assert.False(skip.IntersectsWith(judge.btn_confirm.WorldBounds));
        Assert.True(skip.Right < judge.obj.WorldBounds.MidX, $"the skip button ends at {skip.Right}");
    }

    [Fact]
    public void A_reward_taken_while_it_counts_up_is_doubled_and_the_next_run_may_double_again()
    {
        using var game = PlainRun();
        var result = FinishRun(game);
        game.Tap(result.btn_doubleGet);
        game.WatchVideo();
        game.Advance(seconds: 0.5f);
        // Half a second in, the number is still between the plain 200 and the doubled 400.
        // Quitting at this point saves the full 400 all the same.
        Assert.InRange(int.Parse(result.txt_awardNum.Value), 201, 399);
        Assert.False(result.btn_doubleGet.Active);

        game.Tap(result.btn_getAndQuit);
        Assert.Equal((null, 400), (Saved.singleGameData, Saved.Count(ItemIdType.LunHuiBi)));
        Assert.True(game.IsOpen<YangChengPanel>());

        result = FinishRun(game.StartRun());
        Assert.Equal(("200", true), (result.txt_awardNum.Value, result.btn_doubleGet.Active));
    }

    private static BeCapturedPanel Capture() =>
        Panels.OpenPanel<BeCapturedPanel>(Panels.trans_layer3)!;

    private static ResultPanel FinishRun(GameDriver game)
    {
        game.Run.day = 4;
        SingleGameManager.Instance.OnResult(true, ResultType.None);
        var judge = game.Panel<JudgePanel>();
        // The skip button has to be waited for, and confirm appears only once it is tapped.
        game.AdvanceUntil(() => judge.btn_jump.Active, frameTime: 0.5f);
        game.Tap(judge.btn_jump);
        game.Tap(judge.btn_confirm);
        return game.Panel<ResultPanel>();
    }
}
