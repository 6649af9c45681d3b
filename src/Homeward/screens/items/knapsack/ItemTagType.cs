namespace Homeward.Screens;

/// <summary>The knapsack's tabs. It lists everything in one grid, so none is ever open.</summary>
public enum ItemTagType
{
    None = 0,
}
