namespace Homeward.Screens;

/// <summary>What the button under an item's tips says.</summary>
public enum KnapsackDownBtnType
{
    None = 0,
    Eat = 1,
    Use = 2,
}
