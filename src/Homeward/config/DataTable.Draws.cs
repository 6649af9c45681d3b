namespace Framework.Data;

// A draw by rarity, which no rule of the game makes.
public static partial class DataTable
{
    /// <summary>A random item of exactly this kind and rarity.</summary>
    public static ItemSetting? RdmGetTypeItem(ItemType type, Rarity rarity)
    {
        var matches = table.TbItem.DataList.Where(item => item.Type == type && item.Rarity == rarity).ToList();
        return matches.Count == 0 ? null : matches[RandomManager.Next(0, matches.Count)];
    }
}
