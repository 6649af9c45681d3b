namespace Homeward.Services;

/// <summary>A gate that lets everybody play and collects nothing.</summary>
public sealed class OpenGate : IPlayTimeGate
{
    private Action<int, string>? answer;

    public void Init(GateConfig config, Action<int, string> onResult) => answer = onResult;

    public void Start(string userId) => answer?.Invoke(IPlayTimeGate.MayPlay, "");

    public void EnterGame()
    {
    }
}
