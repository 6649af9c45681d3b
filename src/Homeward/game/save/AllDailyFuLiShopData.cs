namespace Homeward.Gameplay;

/// <summary>The stock of the daily welfare (FuLi) shop.</summary>
public sealed class AllDailyFuLiShopData
{
    public List<SingleDailyFuLiShopItemData> dataList = [];
}
