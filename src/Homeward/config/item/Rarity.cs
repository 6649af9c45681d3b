namespace cfg;

/// <summary>How rare an item is; its picture lights this many stars.</summary>
public enum Rarity
{
    WHITE = 1,
    GREEN = 2,
    BLUE = 3,
    PURPLE = 4,
    GOLD = 5,
}
