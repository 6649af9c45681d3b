/*
 * Drives a booted game through frames of chosen length and checks what the time manager does when
 * a second, a minute or a day is completed. The constructor puts the scripted web in place before
 * booting, waits until the game is entered and clears the log, so a test counts only lines written
 * after that. Tests then advance frames and compare the manager's fields, the saved archive and
 * the log.
 */
namespace Homeward.Tests;

/// <summary>The game's seconds and minutes, and the real day's turn.</summary>
public sealed class ClockTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ScriptedWeb web;

    public ClockTests()
    {
        game.Web = web = new ScriptedWeb(game.Clock);
        game.Boot().WaitUntilEntered().ClearLog();
    }

    private static GameTimeManager Clock => GameTimeManager.Instance;

    /// <summary>
    /// Counted from the log by the whole line, so a line that merely contains these words does not
    /// add to it.
    /// </summary>
    private int Saves => game.LogLines.Count(line => line == "保存成功");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_sixtieth_second_saves_the_game_with_the_time_and_the_version()
    {
        game.Advance(59, frameTime: 1);
        Assert.Equal(0, Saves);
        game.Frame(1);

        var saved = ArchiveManager.Instance.Load();
        Assert.Equal(
            (1, game.Clock.Now.ToUnixTimeSeconds(), Host.Current.Version),
            (Saves, saved.saveTime, saved.versionName));
    }

    [Fact]
    public void A_long_frame_is_one_second_and_a_blocking_screen_holds_the_count()
    {
        var seconds = 0;
        EventCenter.Register(TheEventType.RealitySecondPassed, () => seconds++);
        // The 2.5-second frame raises the event once and its excess is dropped: the next frame
        // leaves the timer at 0.75, not at 2.25. The open hint then holds it there for 90 frames,
        // and after the hint is closed 0.25 more completes the second second.
        game.Frame(2.5f);
        game.Frame(0.75f);
        Panels.OpenOnlyOkHint("等一下");
        game.Advance(90, frameTime: 1);
        Assert.Equal((1, 0.75f, 0), (seconds, Clock.curTimer, Saves));

        game.TapText("确定");
        game.Frame(0.25f);

        Assert.Equal(2, seconds);
    }

    [Fact]
    public void An_offline_minute_is_counted_instead_of_saved_and_only_a_later_minute_reconnects()
    {
        web.Offline = true;
        // The sixtieth second finds no web and counts one offline minute. The web returns at once,
        // yet 59 more seconds change nothing, because the connection is tried again at the next
        // full minute.
        game.Advance(60, frameTime: 1);
        web.Offline = false;
        game.Advance(59, frameTime: 1);
        Assert.Equal((false, 1, 0), (Clock.connectedToFuWuQiTime, game.Info.timeData.playingButOfflineMinute, Saves));

        game.Frame(1);

        Assert.Equal((true, 1), (Clock.connectedToFuWuQiTime, Saves));
    }

    [Fact]
    public void A_reply_without_a_date_leaves_the_game_online_and_saves_nothing()
    {
        Settings.Current = Settings.Current with { TimeServer = "https://time.test/" };
        web.Serve(Settings.Current.TimeServer, "");

        // Two full minutes pass, so the missing date must do no harm on a repeated try either.
        game.Advance(120, frameTime: 1);

        Assert.Contains("DATE is null", game.LogLines);
        Assert.Equal((true, 0, 0), (Clock.connectedToFuWuQiTime, game.Info.timeData.playingButOfflineMinute, Saves));
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void Midnight_resets_the_daily_counts_and_pays_a_running_month_card(int secondsLater, bool newDay)
    {
        // Thirty seconds before midnight: 29 seconds later it is still 23:59:59 and the counts
        // stand, while 30 seconds later it is 00:00:00 of the next day.
        var beforeMidnight = new DateTimeOffset(2030, 3, 1, 23, 59, 30, TimeSpan.Zero);
        var times = game.Info.timeData;
        (times.lastRecordedTime, times.todayADReviveTimes) = (beforeMidnight.ToUnixTimeSeconds(), 3);
        game.Info.moonCardData = new MoonCardData
        {
            reachTime = long.MaxValue,
            lastGetAwardTime = times.lastRecordedTime,
        };
        game.Clock.Now = beforeMidnight.AddSeconds(secondsLater);

        Clock.RealityTimeProcess();
        game.Frame();

        Assert.Equal(newDay ? (0, 80) : (3, 0), (times.todayADReviveTimes, Items.FindItemNum(ItemIdType.LunHuiBi)));
    }

    [Fact]
    public void Durations_are_written_out()
    {
        Assert.Equal(
            ["00:00:05", "00:01:05", "24:00:30"],
            new long[] { 5, 65, 86430 }.Select(GameTimeManager.sec_to_hms));
        // The larger figure fits a split of 400 into 360 + 30 + 10 days, the last ten holding one
        // whole week; three days hold none.
        Assert.Equal(["0周", "1年1月1周"], new[] { 3, 400 }.Select(GameTimeManager.GetYearMonthWeekByDay));
    }
}
