namespace Homeward.Gameplay;

/// <summary>What an entry of a cost or gain text is counted in.</summary>
public enum EntryKind
{
    Item = 1,
    Property = 2,
}
