namespace Homeward.Story;

/// <summary>The kinds of row in the NPC table that the rules tell apart.</summary>
public enum NPCType
{
    None = 0,
    BaoXiang = 1, // a box
}
