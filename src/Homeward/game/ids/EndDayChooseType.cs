namespace Homeward.Gameplay;

/// <summary>How the player spends the night.</summary>
public enum EndDayChooseType
{
    None = 0,
    Search = 1,
    Sleep = 2,
    Guard = 3,
}
