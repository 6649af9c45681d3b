/*
 * Runs the rewarded-video flow of the game through a GameDriver, once with the local advice panel
 * and otherwise with a fake video service. WatchAD starts each video, and the test then plays the
 * part of the service by calling the listener the game registered. Rewards and reloads are judged
 * by events heard, run data and call counts. StartRunWithVideo has to install the fake before it
 * boots the game, because the listener comes from the game's own Start call.
 */
namespace Homeward.Tests;

/// <summary>Videos and their rewards.</summary>
public sealed class RewardedVideoTests : IDisposable
{
    private static readonly AdEvent Ad = new("placement");

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_local_video_rewards_after_five_seconds_and_not_when_closed_early()
    {
        game.Boot().WaitUntilEntered().StartRun();
        var uses = game.Run.remainJinShouZhiNum;
        ADManager.Instance.WatchAD(ADType.FuHuo);
        var firstAdvice = game.Panel<AdviceVideoPanel>().txt_headline.Value;
        // Half a second is left after 4.5 seconds, yet the text says 1, so the countdown rounds
        // up.
        game.Advance(4.5f);
        Assert.Contains("1 秒后获得奖励", game.VisibleTexts);
        game.Tap(game.Panel<AdviceVideoPanel>().btn_close);
        // Two more seconds pass the five-second mark, so a countdown that outlived the closed
        // panel would show up as a spent use.
        game.Advance(2);
        Assert.Equal(uses, game.Run.remainJinShouZhiNum);

        ADManager.Instance.WatchAD(ADType.FuHuo);
        // The second video must show a different headline from the first.
        Assert.DoesNotContain(firstAdvice, game.VisibleTexts);
        game.Advance(5.1f);

        Assert.False(game.IsOpen<AdviceVideoPanel>());
        // The count is read from the archive, so the reward must have been saved as well as
        // applied.
        Assert.Equal(uses - 1, ArchiveManager.Instance.Load().singleGameData!.remainJinShouZhiNum);
    }

    [Theory]
    [InlineData(ADType.FuHuo, TheEventType.FuHuo)]
    [InlineData(ADType.RegenerateTalent, TheEventType.OnRegenerateTalent)]
    [InlineData(ADType.ChooseAllTalent, TheEventType.OnChoosedAllTalent)]
    [InlineData(ADType.ShouChong, TheEventType.ShouChong)]
    [InlineData(ADType.JinShouZhi, TheEventType.OnJinShouZhi)]
    [InlineData(ADType.DoubleGet, TheEventType.DoubleGet)]
    [InlineData(ADType.ADGetLunHuiBi, TheEventType.ADGetLunHuiBi)]
    [InlineData(ADType.TakeAllBaoXiangAward, TheEventType.TakeAllBaoXiangAward)]
    public void A_reward_from_any_thread_is_announced_once_in_the_next_frame(ADType purpose, TheEventType announcement)
    {
        var video = StartRunWithVideo(TalentIDType.ShouChongFuLi);
        var heard = new List<TheEventType>();
        EventCenter.Register(announcement, () => heard.Add(announcement));
        EventCenter.Register(TheEventType.FinishWatchAD, () => heard.Add(TheEventType.FinishWatchAD));

        ADManager.Instance.WatchAD(purpose);
        // Two reports of the same video may arrive on worker threads at once. Nothing may be heard
        // until a frame runs, and then the pair must count as one reward.
        Parallel.For(0, 2, _ => video.Listener.onReward(Ad));
        Assert.Empty(heard);
        game.Advance(0.1f);

        // The order matters: the specific announcement comes before FinishWatchAD.
        Assert.Equal([announcement, TheEventType.FinishWatchAD], heard);
    }

    [Theory]
    [InlineData(6, 5)]
    [InlineData(8, 3, TalentIDType.TianShengZhuJue)]
    [InlineData(13, 2, TalentIDType.TianShengZhuJue, TalentIDType.WeiMianZhiZi)]
    public void The_golden_finger_gives_action_points_and_is_spread_over_the_run(
        int uses, int days, params TalentIDType[] talents)
    {
        var video = StartRunWithVideo(talents);
        var points = game.Run.realProList.Single(property => property.id == (int)PropertyIdType.XingDongLi);
        (points.num, points.limit, game.Run.nextAppearJinShouZhiDay) = (1, 100, 0);

        ADManager.Instance.WatchAD(ADType.JinShouZhi);
        video.Listener.onReward(Ad);
        game.Frame();

        Assert.Equal((51, true, days), (points.num, game.Run.todayUseJinShouZhi, game.Run.nextAppearJinShouZhiDay));
        // The base is 6 uses, and the parameters 2 and 5 raise it to 8 and 13. The days match 30
        // divided by the uses, rounded down: 5, 3 and 2.
        Assert.Equal((uses, uses), (game.Run.remainJinShouZhiNum, ConstantVal.maxJinShouZhiNum));
    }

    [Fact]
    public void Failures_reload_once_in_ten_seconds_and_a_close_always_does_but_neither_rewards()
    {
        var video = StartRunWithVideo();
        ADManager.Instance.WatchAD(ADType.JinShouZhi);
        var loads = new List<int>();
        // The failures fall at 0, 5 and 12 seconds. One load precedes them, the first failure
        // makes it 2, the second comes too soon, and the third makes it 3.
        foreach (var pause in new[] { 0, 5, 7 })
        {
            game.Frame(pause);
            video.Listener.onAdVideoPlayFail(Ad);
            loads.Add(video.Loads);
        }

        // The close follows the last reload immediately and still loads again, so the ten-second
        // pause does not apply to it.
        video.Listener.onAdVideoClosedEvent(Ad);
        game.Frame();

        Assert.Equal([2, 2, 3, 4], [.. loads, video.Loads]);
        Assert.False(game.Run.todayUseJinShouZhi);
    }

    [Fact]
    public void Without_network_time_no_video_is_shown()
    {
        game.Web = new ScriptedWeb(game.Clock) { Offline = true };
        var video = StartRunWithVideo();

        ADManager.Instance.WatchAD(ADType.FuHuo);

        Assert.Contains("未连接到网络", game.VisibleTexts);
        // The fake reports itself ready at all times, so zero shows can only come from the game
        // declining to start the video.
        Assert.Equal(0, video.Shows);
    }

    private Video StartRunWithVideo(params TalentIDType[] talents)
    {
        var video = new Video();
        OnlineServices.Current = new OnlineServices { Video = video };
        game.Boot().WaitUntilEntered();
        // Rows are changed after the boot but before the run starts, so the run begins with these
        // parameters.
        DataTable.table.TbTalent.SetRow(TalentIDType.TianShengZhuJue.Row() with { Param1 = "2" });
        DataTable.table.TbTalent.SetRow(TalentIDType.WeiMianZhiZi.Row() with { Param1 = "5" });
        game.StartRun(talents);
        return video;
    }

    /// <summary>A video service that counts its calls and leaves the reporting to the test.</summary>
    private sealed class Video : IRewardedVideo
    {
        /// <summary>
        /// Null until the game calls Start, so tests may use it only after the boot.
        /// </summary>
        public IRewardedVideoListener Listener { get; private set; } = null!;

        public int Loads { get; private set; }

        public int Shows { get; private set; }

        public void Start(string appId, string appKey, bool debugLog, IRewardedVideoListener listener) =>
            Listener = listener;

        public void Load(string placementId, IReadOnlyDictionary<string, string> extras) => Loads++;

        public bool IsReady(string placementId) => true;

        public void Show(string placementId) => Shows++;
    }
}
