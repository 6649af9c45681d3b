/*
 * Logs how single ad sources load and bid, without changing any state. These handlers are not in
 * IRewardedVideoListener, so a service reaches them only if it is wired to them separately.
 */
namespace Homeward.Services;

// For tracing a service that picks among several sources of videos; hook them up while debugging one.
public sealed partial class VideoSDKManager
{
    public void startLoadingADSource(AdEvent ad) => LogInfo(nameof(startLoadingADSource), ad);

    public void finishLoadingADSource(AdEvent ad) => LogInfo(nameof(finishLoadingADSource), ad);

    public void failToLoadADSource(AdEvent ad) => LogSourceFailure(nameof(failToLoadADSource), ad);

    public void startBiddingADSource(AdEvent ad) => LogInfo(nameof(startBiddingADSource), ad);

    public void finishBiddingADSource(AdEvent ad) => LogInfo(nameof(finishBiddingADSource), ad);

    public void failBiddingADSource(AdEvent ad) => LogSourceFailure(nameof(failBiddingADSource), ad);

    /// <summary>
    /// Adds the code and message by hand, since InfoJson holds only the Info dictionary.
    /// </summary>
    private static void LogSourceFailure(string handler, AdEvent ad) => Log.Info(
        $"Developer {handler}------erg.errorCode:{ad.ErrorCode}---erg.errorMessage:{ad.ErrorMessage}->{ad.InfoJson}");
}
