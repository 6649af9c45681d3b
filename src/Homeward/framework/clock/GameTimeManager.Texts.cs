/*
 * Turns seconds and day counts into display text by integer division, on a calendar of 30-day
 * months and 360-day years.
 */
namespace Homeward.Framework;

// Durations and dates, written out.
public sealed partial class GameTimeManager
{
    private const int DaysPerYear = 360;
    private const int DaysPerMonth = 30;
    private const int DaysPerWeek = 7;

    public static string sec_to_hms(long seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    public static int GetWeekByDay(int day) => day / DaysPerWeek;

    /// <summary>
    /// Day 400 gives 1 year, 1 month and 10 / 7 = 1 week, "1年1月1周"; zero years and months are left
    /// out, but weeks are always written.
    /// </summary>
    public static string GetYearMonthWeekByDay(int day)
    {
        var years = day / DaysPerYear;
        var months = day % DaysPerYear / DaysPerMonth;
        return (years > 0 ? $"{years}年" : "") + (months > 0 ? $"{months}月" : "")
            + $"{GetWeekByDay(day % DaysPerMonth)}周";
    }
}
