namespace Homeward.Gameplay;

/// <summary>A monthly card that runs on real-world days.</summary>
public sealed class MoonCardData
{
    public long reachTime; // when it expires
    public long lastGetAwardTime;
    public bool activated;
}
