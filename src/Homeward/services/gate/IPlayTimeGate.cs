namespace Homeward.Services;

/// <summary>An anti-addiction service that says whether a player may play now.</summary>
public interface IPlayTimeGate
{
    const int MayPlay = 500;
    const int RealNameMissing = 9002;

    /// <param name="onResult">
    /// Receives a code and a message, on the main thread, after each <see cref="Start"/>.
    /// </param>
    void Init(GateConfig config, Action<int, string> onResult);

    void Start(string userId);

    /// <summary>Tells the service that play has begun.</summary>
    void EnterGame();
}
