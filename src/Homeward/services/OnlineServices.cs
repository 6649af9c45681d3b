namespace Homeward.Services;

/// <summary>
/// The outside services that the game talks to. The defaults are local, so that all of it plays offline.
/// </summary>
public sealed record OnlineServices
{
    private static OnlineServices? current;

    static OnlineServices() => Singletons.OnReset(() => current = null);

    /// <summary>Replace it before the game starts.</summary>
    public static OnlineServices Current
    {
        get => current ??= new OnlineServices();
        set => current = value;
    }

    public IAccountService Account { get; init; } = new LocalAccount();

    public IPlayTimeGate Gate { get; init; } = new OpenGate();

    public IRewardedVideo Video { get; init; } = new AdviceVideo();
}
