namespace Homeward.Gameplay;

/// <summary>Makes records that only carry an item and a count to a screen or a list, outside the knapsack.</summary>
public static class ItemStack
{
    public static ItemData Of(ItemIdType id, long num) =>
        new() { settingId = (int)id, num = num, itemSetting = DataTable.FindItemSetting(id) };

    /// <summary>Some units of one knapsack record, told apart from other records of the same item.</summary>
    public static ItemData PartOf(ItemData record, long num) =>
        new() { settingId = record.settingId, num = num, itemSetting = record.itemSetting, onlyId = record.onlyId };

    /// <summary>Reads "id|count" groups joined by "$"; a blank text has none.</summary>
    public static List<ItemData> Parse(string text) =>
    [
        .. CommonUtil.SplitCfg(text)
            .Where(values => values.Count >= 2)
            .Select(values => Of((ItemIdType)values[0], values[1])),
    ];

    public static bool Is(this ItemData item, ItemIdType id) => item.settingId == (int)id;
}
