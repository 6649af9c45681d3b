/*
 * Asks the time server for the time and passes the answer to callbacks, where a value above 0
 * counts as an answer. OnFrame of the clock starts the per-second and per-minute processes, so
 * both pause while a screen blocks time. The minute process handles the change of day, the monthly
 * card and saving, or counts an offline minute. Init must assign gameInfo before InitTime runs, as
 * the times are kept in the save.
 */
namespace Homeward.Framework;

// What follows real-world time, as told by the time server (FuWuQi).
public sealed partial class GameTimeManager
{
    private const int MoonCardDailyCoins = 80;

    /// <summary>Whether the latest per-minute request was answered.</summary>
    public bool connectedToFuWuQiTime;

    /// <summary>The latest network time.</summary>
    public long curFuWuQiTime;

    public int todayUploadArchiveNum;
    public int todayDownloadArchiveNum;

    public void GetServiceTime(Action<long> callback) => StartRoutine(CGameTime.Instance.GetServiceTimeSyn(callback));

    public void InitTime()
    {
        var times = gameInfo.timeData ??= new TimeData();
        times.offlineIncomeGet = false;
        GetServiceTime(now =>
        {
            // Only a save without a recorded time gets one here; otherwise the old time must stay,
            // so that the first online minute can notice a new day.
            if (now > 0 && times.lastRecordedTime <= 0)
            {
                times.lastRecordedTime = now;
            }
        });
    }

    /// <summary>The per-second process: regains stamina.</summary>
    public void RealitySecondProcess() => GetServiceTime(now =>
    {
        if (now > 0)
        {
            curFuWuQiTime = now;
            TiLiManager.Instance.TimeAddTiLi(gameInfo.timeData.lastReviveTiLiTime, now);
            EventCenter.Broadcast(TheEventType.RealitySecondPassed);
            EventCenter.Broadcast(TheEventType.RefreshRedPointShow);
        }
    });

    /// <summary>The per-minute process: notes whether the network is there, and if so saves.</summary>
    public void RealityTimeProcess() => GetServiceTime(now =>
    {
        connectedToFuWuQiTime = now > 0;
        if (connectedToFuWuQiTime)
        {
            PassOnlineMinute(now);
        }
        else
        {
            gameInfo.timeData.playingButOfflineMinute++;
        }
    });

    /// <summary>
    /// Takes the helper's result as the time left in the earlier day. If 100 is left, a difference
    /// of 100 gives 0 and is not yet later, while 101 gives 1 and is.
    /// </summary>
    private static bool IsLaterDay(long now, long earlier) =>
        now - earlier - CGameTime.Instance.GetTo24TimeStampByTimeStamp(earlier) >= 1;

    private static int ReadCount(string key)
    {
        var preferences = Host.Current.Preferences;
        if (!preferences.Has(key))
        {
            preferences.SetInt(key, 0);
        }

        return preferences.GetInt(key);
    }

    private void PassOnlineMinute(long now)
    {
        curFuWuQiTime = now;
        // Must come before lastRecordedTime is overwritten below, or now would be compared with
        // itself and no new day would ever be found.
        if (IsLaterDay(now, gameInfo.timeData.lastRecordedTime))
        {
            ResetDailyCounts();
        }

        ServeMoonCard(now);
        gameInfo.timeData.lastRecordedTime = now;
        EventCenter.Broadcast(TheEventType.RealityOneMinProcess);
        // Saved last, so that the resets, the card's award and the new time are all included.
        ArchiveManager.Instance.Save();
    }

    private void ResetDailyCounts()
    {
        Items.RemoveDailyItem();
        gameInfo.timeData.todayADReviveTimes = 0;
        gameInfo.timeData.todayPayTiLiReviveTimes = 0;
        ReadArchiveCounts();
    }

    private void ServeMoonCard(long now)
    {
        if (gameInfo.moonCardData is not { } card)
        {
            return;
        }

        // An expired card is switched off without an award; one whose reachTime equals now still
        // counts as valid.
        if (card.reachTime < now)
        {
            card.activated = false;
        }
        else if (IsLaterDay(now, card.lastGetAwardTime))
        {
            // Marks the day as served, so later minutes of the same day give nothing.
            card.lastGetAwardTime = now;
            Items.GetItemWithAwardPanel([ItemStack.Of(ItemIdType.LunHuiBi, MoonCardDailyCoins)]);
        }
    }

    private void ReadArchiveCounts()
    {
        todayUploadArchiveNum = ReadCount("todayUploadArchiveNum");
        todayDownloadArchiveNum = ReadCount("todayDownloadArchiveNum");
    }
}
