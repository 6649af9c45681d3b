/*
 * Stands between the game and the video service as its one listener. Init starts the service and
 * loads a first video, showVideo plays one, and the service answers through the callbacks. Closing
 * a video loads the next, and a failed play may load again after a pause. The other callbacks,
 * apart from onReward, only log.
 */
namespace Homeward.Services;

/// <summary>
/// Keeps a rewarded video loaded, shows it, and passes an earned reward on to <see cref="ADManager"/>.
/// </summary>
public sealed partial class VideoSDKManager : CommonInstance<VideoSDKManager>, IRewardedVideoListener
{
    private const int ReloadPauseSeconds = 10;

    private readonly string appId = Settings.Current.AdAppId;
    private readonly string appKey = Settings.Current.AdAppKey;
    private readonly string mPlacementId_rewardvideo_all = Settings.Current.AdPlacementId;

    private static IRewardedVideo Video => OnlineServices.Current.Video;

    public override void Init()
    {
        base.Init();
        // Comes before the load, since a service may report during Load itself: AdviceVideo does,
        // and without a listener that report would be lost.
        Video.Start(appId, appKey, debugLog: true, this);
        loadVideo();
    }

    public void loadVideo() => Video.Load(mPlacementId_rewardvideo_all, new Dictionary<string, string>());

    public void showVideo()
    {
        Log.Info("Developer show video....");
        Video.Show(mPlacementId_rewardvideo_all);
    }

    public void onAdLoad(AdEvent ad) => Log.Info($"Developer callback onAdLoad :{ad.PlacementId}");

    public void onAdLoadFail(AdEvent ad) =>
        Log.Info($"Developer callback onAdLoadFail :{ad.PlacementId}--erg.code:{ad.ErrorCode}--msg:{ad.ErrorMessage}");

    public void onAdVideoStartEvent(AdEvent ad) => LogInfo("onAdVideoStartEvent", ad);

    public void onAdVideoEndEvent(AdEvent ad) => LogInfo("onAdVideoEndEvent", ad);

    public void onAdClick(AdEvent ad) => Log.Info($"Developer callback onAdClick :{ad.PlacementId}");

    public void onAdVideoPlayFail(AdEvent ad)
    {
        Log.Info($"Developer onAdVideoPlayFail------->{ad.ErrorMessage}");
        var now = CGameTime.Instance.GetTimeStamp();
        var sinceReload = now - SaveRoot.lastLoadADTime;
        Log.Info($"播放失败 重新加载倒计时：{sinceReload}");
        // With the last reload at 100, a failure at 109 is only logged, while one at 110 reloads.
        // Loads made by Init or after a closed video do not move the stored time.
        if (sinceReload >= ReloadPauseSeconds)
        {
            Log.Info("播放失败超过10秒，重新加载");
            loadVideo();
            SaveRoot.lastLoadADTime = now;
        }
    }

    public void onReward(AdEvent ad)
    {
        LogInfo("onReward", ad);
        // Only raises the flag, as this may run on any thread; ADManager grants the reward for
        // curADType in its next OnFrame.
        ADManager.Instance.finishWatchAD = true;
    }

    public void onAdVideoClosedEvent(AdEvent ad)
    {
        LogInfo("onAdVideoClosedEvent", ad);
        loadVideo();
    }

    private static void LogInfo(string handler, AdEvent ad) => Log.Info($"Developer {handler}------->{ad.InfoJson}");
}
