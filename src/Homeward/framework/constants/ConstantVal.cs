namespace Homeward.Framework;

/// <summary>The game's fixed values, its paths and the source of unique item ids.</summary>
public static partial class ConstantVal
{
    public const int MaxSingleGameDay = 30;
    public const long passNeedRMBNum = 100;
    public const int maxRecordNum = 0;
    public const int maxUploadArchiveNum = 3;
    public const string basePPro = "10001|100$10002|10$10003|10$10004|50";

    // Stamina (TiLi).
    public const int tiliReviveMinute = 6;
    public const int tiLiLimite = 100;
    public const int adTiLiNum = 60;
    public const int ADReviveTiLiPerDayLimitTimes = 5;
    public const int PayTiLiPerDayLimitTimes = 3;
    public const int PayTiLiNum = 50;
    public const int PayTiLiNeedZuanShiNum = 50;
    public const int singleChapterTiLiNeed = 10;

    private static ushort growId;

    static ConstantVal() => Singletons.OnReset(() => (onlyId, growId) = (0, 0));

    /// <summary>The key text (MiMa) of the packaged tables and of the save.</summary>
    public static string mm => Settings.Current.KeyText;

    /// <summary>The id made last.</summary>
    public static ulong onlyId { get; set; }

    /// <summary>A new unique id at every read: the second, a running count and three random digits.</summary>
    public static ulong SetId
    {
        get
        {
            growId++;
            var second = (ulong)CGameTime.Instance.GetTimeStamp();
            return onlyId = (second * 100_000_000) + (growId * 1000UL) + (ulong)Host.Current.Random.Next(1000);
        }
    }

    public static ulong editorId => SetId;
}
