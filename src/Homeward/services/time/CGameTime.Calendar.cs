namespace Homeward.Services;

// Dates in parts, and durations in words.
public sealed partial class CGameTime
{
    public long GetTimeStampMiliSecond() => (long)Math.Round(SinceEpoch.TotalMilliseconds);

    /// <param name="parts">The local year, month, day, hour, minute and second.</param>
    public long GetTimeStamp(int[] parts)
    {
        var local = new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
        return (long)(local - GetDateTimeByTimeStamp(0)).TotalSeconds;
    }

    public DayOfWeek GetDayOfWeekByTimeStamp(long seconds) => GetDateTimeByTimeStamp(seconds).DayOfWeek;

    /// <summary>A duration in hours (Shi), minutes (Fen) and seconds (Miao), leaving out those that are 0.</summary>
    public string GetShiFenMiaoByMiao(long seconds)
    {
        return Counted(seconds / 3600, "时") + Counted(seconds % 3600 / 60, "分") + Counted(seconds % 60, "秒");

        static string Counted(long count, string unit) => count > 0 ? count + unit : "";
    }
}
