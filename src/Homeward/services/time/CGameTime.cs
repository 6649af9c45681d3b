namespace Homeward.Services;

/// <summary>The time service. Times count seconds since 1970-01-01 UTC; "local" is the device's time zone.</summary>
public sealed partial class CGameTime
{
    private static CGameTime? inst;

    public static CGameTime Instance => inst ??= new CGameTime();

    private static TimeZoneInfo Zone => Host.Current.Clock.LocalTimeZone;

    private static TimeSpan SinceEpoch => Host.Current.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch;

    /// <summary>The device clock, to the nearest second.</summary>
    public long GetTimeStamp() => (long)Math.Round(SinceEpoch.TotalSeconds);

    /// <summary>The seconds from a moment to 23:59:59 of its day.</summary>
    public long GetTo24TimeStamp(DateTime date) => (long)(new TimeSpan(23, 59, 59) - date.TimeOfDay).TotalSeconds;

    public long GetTo24TimeStampByTimeStamp(long seconds) => GetTo24TimeStamp(GetDateTimeByTimeStamp(seconds));

    public DateTime GetDateTimeByTimeStamp(long seconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), Zone).DateTime;
}
