namespace Homeward.Gameplay;

/// <summary>One entry of a shop's stock.</summary>
public sealed class ShopItem
{
    public int itemId;
    public int remainNum;
    public long price;
    public float discount;
}
