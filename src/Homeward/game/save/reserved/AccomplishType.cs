namespace Homeward.Gameplay;

/// <summary>How far a task has come.</summary>
public enum AccomplishType
{
    None = 0,
    Unaccomplished = 1,
    Accomplished = 2,
    GetAward = 3,
}
