namespace Homeward.Screens;

/// <summary>What the item screens agree on about the items' rows.</summary>
public static class ItemRows
{
    /// <summary>The knapsack's records, less those that no screen lists.</summary>
    public static IEnumerable<ItemData> Listed =>
        Items.Knapsack.Where(record => !record.itemSetting.HideInKnapsack);

    public static bool IsUsable(this ItemSetting item) =>
        item.Type is ItemType.Food or ItemType.Medicine or ItemType.FanHe or ItemType.YiYaoXiang;

    /// <summary>The description and, on a line of its own, the effect.</summary>
    public static string FullDescription(this ItemSetting item) => $"{item.Des}\n{item.FunctionDes}";
}
