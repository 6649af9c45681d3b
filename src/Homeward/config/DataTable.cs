using System.Text.Json;

namespace Framework.Data;

/// <summary>Loads the configuration tables once and searches them; results keep the order of the file.</summary>
public static partial class DataTable
{
    /// <summary>Absent until <see cref="LoadTableData"/> has finished.</summary>
    public static Tables table = null!;

    /// <summary>In a search, matches every rarity or sub-kind.</summary>
    public const int Any = 0;

    static DataTable() => Singletons.OnReset(() => table = null!);

    /// <exception cref="TableException">A file is missing or damaged.</exception>
    public static void LoadTableData() => table = new Tables(Loader);

    /// <summary>Reads a table from the data folder; a file of plain JSON serves as well as an enciphered one.</summary>
    public static JsonElement Loader(string fileName)
    {
        var text = File.ReadAllText(ConstantVal.GetFileInPersistentPath($"res/DataTable/{fileName}.json"));
        return JsonElement.Parse(CommonUtil.DecryptDES(text, ConstantVal.mm));
    }

    public static ItemSetting FindItemSetting(int id) => table.TbItem.Get(id);

    public static ItemSetting FindItemSetting(ItemIdType id) => table.TbItem.Get(id);

    /// <summary>The items of a kind; a rarity of 0 means any.</summary>
    public static List<ItemSetting> FindRarityTypeItemSetting(ItemType type, Rarity rarity) =>
        FindRarityTypeItemSetting(type, Any, rarity);

    /// <summary>The items of a kind; a sub-kind or a rarity of 0 means any.</summary>
    public static List<ItemSetting> FindRarityTypeItemSetting(ItemType type, ItemSmallType smallType, Rarity rarity) =>
    [
        .. table.TbItem.DataList.Where(item => item.Type == type
            && (smallType == Any || item.SmallType == (int)smallType)
            && (rarity == Any || item.Rarity == rarity)),
    ];

    public static List<BuffSetting> FindIllBuffList() => [.. table.TbBuff.DataList.Where(buff => buff.JiBing)];

    public static List<NpcDialogSetting> FindNPCDialogList(NPCData data) =>
        [.. table.TbNpcDialog.DataList.Where(node => node.NpcId == data.setting.Id)];

    public static NpcDialogSetting? FindNPCDialogByNodeId(string nodeId) =>
        table.TbNpcDialog.DataList.FirstOrDefault(node => node.NodeId == nodeId);

    /// <summary>Whether a text contains a forbidden word.</summary>
    public static bool IsScreening(string str) =>
        table.TbScreening.DataList.Any(row => str.Contains(row.ScreeningStr, StringComparison.Ordinal));
}
