namespace Homeward.Services;

/// <summary>A service that shows videos for a reward.</summary>
public interface IRewardedVideo
{
    /// <param name="listener">Hears what becomes of every load and show, on any thread.</param>
    void Start(string appId, string appKey, bool debugLog, IRewardedVideoListener listener);

    void Load(string placementId, IReadOnlyDictionary<string, string> extras);

    bool IsReady(string placementId);

    void Show(string placementId);
}
