namespace Homeward.Services;

/// <summary>
/// The rewarded video that needs no network: five seconds of advice against fraud, each piece in turn.
/// </summary>
public sealed class AdviceVideo : IRewardedVideo
{
    private IRewardedVideoListener? listener;
    private int? turn;

    public void Start(string appId, string appKey, bool debugLog, IRewardedVideoListener listener) =>
        this.listener = listener;

    public void Load(string placementId, IReadOnlyDictionary<string, string> extras) =>
        listener?.onAdLoad(new AdEvent(placementId));

    public bool IsReady(string placementId) => true;

    public void Show(string placementId)
    {
        // A request that had to wait for the time server can arrive while a video plays.
        if (Panels.GetPanel<AdviceVideoPanel>() is not null)
        {
            return;
        }

        // Starts anywhere, and without a draw, which would shift the dice of a seeded run.
        turn = (int)((turn + 1 ?? CGameTime.Instance.GetTimeStamp()) % Advice.All.Count);
        var ad = new AdEvent(placementId);
        Panels.OpenPanel<AdviceVideoPanel>(Panels.trans_layer4, Advice.All[turn.Value], (Action<bool>)Ended);
        listener?.onAdVideoStartEvent(ad);

        void Ended(bool watchedToTheEnd)
        {
            if (watchedToTheEnd)
            {
                listener?.onAdVideoEndEvent(ad);
                listener?.onReward(ad);
            }

            listener?.onAdVideoClosedEvent(ad);
        }
    }
}
