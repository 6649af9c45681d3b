namespace Homeward.Services;

/// <summary>Asks for a rewarded video for a purpose, and applies its reward on the main loop.</summary>
public sealed class ADManager : MonoInstance<ADManager>
{
    private const int JinShouZhiActionPoints = 50;

    /// <summary>A reward waits for the next frame. The video service may set this from any thread.</summary>
    public volatile bool finishWatchAD;

    public ADType curADType;
    public bool reallyWatchedAD;

    public void WatchAD(ADType type)
    {
        if (!GameTimeManager.Instance.connectedToFuWuQiTime)
        {
            Panels.OpenFloatWindow("未连接到网络");
            return;
        }

        finishWatchAD = false;
        reallyWatchedAD = false;
        curADType = type;
        SDKManager.Instance.ShowAD();
    }

    public void OnFinishWatchAD()
    {
        Log.Info("结束看广告！");
        ApplyReward();
        if (EventOf(curADType) is { } announcement)
        {
            EventCenter.Broadcast(announcement);
        }

        EventCenter.Broadcast(TheEventType.FinishWatchAD);
        ArchiveManager.Instance.Save();
    }

    /// <summary>The golden-finger (JinShouZhi) uses that a run starts with.</summary>
    public int RemainJinShouZhiNum() => ConstantVal.maxJinShouZhiNum;

    /// <summary>The days between two offers of the golden finger, which spreads its uses over the run.</summary>
    public int NextADAppearDay() =>
        RemainJinShouZhiNum() is not 0 and var uses ? ConstantVal.MaxSingleGameDay / uses : 0;

    protected override void OnFrame(float deltaTime)
    {
        if (finishWatchAD)
        {
            // Cleared first, so that a reward that fails halfway is not granted again at every frame.
            finishWatchAD = false;
            OnFinishWatchAD();
        }
    }

    /// <summary>The event on which the screen that asked for the video does its share of the reward.</summary>
    private static TheEventType? EventOf(ADType type) => type switch
    {
        ADType.FuHuo => TheEventType.FuHuo,
        ADType.RegenerateTalent => TheEventType.OnRegenerateTalent,
        ADType.ChooseAllTalent => TheEventType.OnChoosedAllTalent,
        ADType.JinShouZhi => TheEventType.OnJinShouZhi,
        ADType.DoubleGet => TheEventType.DoubleGet,
        ADType.ADGetLunHuiBi => TheEventType.ADGetLunHuiBi,
        ADType.TakeAllBaoXiangAward => TheEventType.TakeAllBaoXiangAward,
        _ => null,
    };

    private void ApplyReward()
    {
        switch (curADType)
        {
            case ADType.FuHuo:
                Run.remainJinShouZhiNum--;
                break;
            case ADType.ShouChong:
                TalentManager.Instance.ShouChong();
                break;
            case ADType.JinShouZhi:
                Properties.AddRealProperty(PropertyIdType.XingDongLi, JinShouZhiActionPoints);
                Run.todayUseJinShouZhi = true;
                Run.nextAppearJinShouZhiDay = NextADAppearDay();
                break;
        }
    }
}
