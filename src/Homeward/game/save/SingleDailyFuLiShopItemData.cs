namespace Homeward.Gameplay;

/// <summary>One offer of the daily welfare (FuLi) shop.</summary>
public sealed class SingleDailyFuLiShopItemData
{
    public int id;
    public int itemId;
    public long itemNum;
    public long remainNum;
}
