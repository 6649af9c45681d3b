/*
 * Checks the time that CGameTime gets from a server's Date header and the time that it derives
 * from the device clock. The server tests pass a canned or silent server to Ask, which requests
 * the time and runs frames until an answer or the log line about a missing date appears. The
 * device test fixes the host's clock instead and needs no frames.
 */
using System.Diagnostics;

namespace Homeward.Tests;

/// <summary>The time from a real server's reply, and from the device.</summary>
public sealed class NetworkTimeTests
{
    /// <summary>
    /// Seconds from the Unix epoch back to the start of year one in UTC, the result for a date that
    /// cannot be read.
    /// </summary>
    private const long YearOne = -62135596800;

    /// <summary>
    /// The four readable dates name one instant: 08:01:40 at +08:00 is 00:01:40 UTC, 100 seconds
    /// after the epoch. Without a date no answer comes, hence null; a 503 gives -1 even though its
    /// date is good.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\ndate: Thu, 01 Jan 1970 00:01:40 GMT", 100L)]
    [InlineData("200 OK\r\nDate: Thu, 01 Jan 1970 08:01:40 +0800", 100L)]
    [InlineData("200 OK\r\nDate: Thu, 01 Jan 1970 08:01:40 GMT+08:00", 100L)]
    [InlineData("200 OK\r\nDate: 1970-01-01T00:01:40Z", 100L)]
    [InlineData("200 OK\r\nDate: teatime", YearOne)]
    [InlineData("200 OK", null)]
    [InlineData("503 Busy\r\nDate: Thu, 01 Jan 1970 00:01:40 GMT", -1L)]
    public void The_time_is_read_from_the_date_of_a_real_reply(string head, long? expected)
    {
        using var server = new CannedHttpServer($"HTTP/1.1 {head}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
        using var game = GameDriver.AtStart();

        var (answer, _) = Ask(game, server);

        // Year one begins at another instant in each time zone.
        Assert.Equal(expected, answer < YearOne + TimeSpan.SecondsPerDay ? YearOne : answer);
    }

    [Fact]
    public void A_silent_server_counts_as_a_failure_after_three_seconds_in_which_the_frames_go_on()
    {
        using var server = new CannedHttpServer(null);
        using var game = GameDriver.AtStart();
        var watch = Stopwatch.StartNew();

        var (answer, frames) = Ask(game, server);

        Assert.Equal(-1, answer);
        Assert.InRange(watch.Elapsed.TotalSeconds, 2.9, 8);
        // Ask sleeps 10 ms per frame, so three seconds leave room for far more than 30 frames
        // unless the request blocks them.
        Assert.True(frames > 30, $"Only {frames} frames ran.");
    }

    [Fact]
    public void The_device_clock_rounds_half_to_even_and_days_end_in_its_time_zone()
    {
        using var host = GameDriver.HostOnly();
        host.Clock.Now = new DateTimeOffset(1970, 1, 2, 0, 0, 0, millisecond: 500, TimeSpan.FromHours(8));
        var time = CGameTime.Instance;
        // Midnight of 2 January at +08:00 is 16:00 UTC on 1 January, or 57600 seconds. The clock
        // stands at 57600.5, which rounds to the even 57600.
        const long midnight = 16 * 3600;

        Assert.Equal((midnight, (midnight * 1000) + 500), (time.GetTimeStamp(), time.GetTimeStampMiliSecond()));
        Assert.Equal(midnight, time.GetTimeStamp([1970, 1, 2, 0, 0, 0]));
        // A day ends with its last second: one second before midnight 0 remain, and at midnight
        // 86399.
        Assert.Equal(
            (0, 86399),
            (time.GetTo24TimeStampByTimeStamp(midnight - 1), time.GetTo24TimeStampByTimeStamp(midnight)));
        Assert.Equal(DayOfWeek.Friday, time.GetDayOfWeekByTimeStamp(midnight));
    }

    /// <summary>Runs frames, in real time, until there is an answer or it is clear that none will come.</summary>
    private static (long? Answer, int Frames) Ask(GameDriver game, CannedHttpServer server)
    {
        GameTimeManager.Instance.StopMove();
        Settings.Current = Settings.Current with { TimeServer = server.Address };
        long? answer = null;
        var frames = 0;
        CGameTime.Instance.GetServiceTime(time => answer = time);
        for (; answer is null && !game.LogLines.Contains("DATE is null"); frames++)
        {
            // At 10 ms or more per frame this gives up after ten seconds at the earliest, well
            // beyond the three-second timeout.
            Assert.True(frames < 1000, "The request never ended.");
            Thread.Sleep(10);
            game.Frame();
        }

        return (answer, frames);
    }
}
