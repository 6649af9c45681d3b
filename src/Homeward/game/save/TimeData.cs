namespace Homeward.Gameplay;

/// <summary>Real-world times, in seconds since 1970, and the counters of the real-world day.</summary>
public sealed class TimeData
{
    public long lastRecordedTime;
    public long lastReviveTiLiTime; // when stamina was last regained
    public int todayADReviveTimes;
    public int todayPayTiLiReviveTimes;
    public int todayUploadArchiveNum;
    public long playingButOfflineMinute;
    public bool offlineIncomeGet;
    public int maxOfflineMinuteDurationAdd;
    public List<ItemData> offlineAwardList = [];
}
