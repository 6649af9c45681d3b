namespace Homeward.Services;

/// <summary>What a rewarded-video service reports.</summary>
public interface IRewardedVideoListener
{
    void onAdLoad(AdEvent ad);

    void onAdLoadFail(AdEvent ad);

    void onAdVideoStartEvent(AdEvent ad);

    void onAdVideoEndEvent(AdEvent ad);

    void onAdVideoPlayFail(AdEvent ad);

    void onAdClick(AdEvent ad);

    /// <summary>Called once when the player has earned the reward.</summary>
    void onReward(AdEvent ad);

    /// <summary>Called after every show, rewarded or not.</summary>
    void onAdVideoClosedEvent(AdEvent ad);
}
