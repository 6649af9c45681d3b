namespace Homeward.Gameplay;

/// <summary>Owns the knapsack: everything that gives, takes or counts an item goes through here.</summary>
public sealed partial class ItemManager : CommonInstance<ItemManager>
{
    private GameInfo curGameInfo = null!;

    /// <summary>The records in the order in which they were gained.</summary>
    public IReadOnlyList<ItemData> Knapsack => curGameInfo.itemList;

    public IEnumerable<int> settingList => Knapsack.Select(record => record.settingId);

    public IEnumerable<ulong> onlyIdList => Knapsack.Select(record => record.onlyId);

    public override void Init()
    {
        base.Init();
        curGameInfo = SaveRoot;
        curGameInfo.itemList ??= [];
        curGameInfo.itemList.RemoveAll(record => !DataTable.table.TbItem.DataMap.ContainsKey(record.settingId));
        foreach (var record in Knapsack)
        {
            record.itemSetting = DataTable.FindItemSetting(record.settingId);
        }
    }

    /// <summary>Returns the record that received the items, or null for a negative or overflowing gain.</summary>
    public ItemData? GetItem(ItemIdType settingId, long num)
    {
        if (num < 0 || Store(settingId, num) is not { } record)
        {
            return null;
        }

        var row = record.itemSetting;
        if (row.Type == ItemType.AddPro)
        {
            var bonus = CommonUtil.SplitCfgOneDepth(row.Param1);
            Properties.AddRealProperty((PropertyIdType)bonus[0], bonus[1]);
        }

        BookMoney(record, num);
        RecordManager.Instance.AddRecord($"获得{row.Name}X{num}");
        EventCenter.Broadcast(TheEventType.GetItem, record);
        return record;
    }

    public ItemData AddANewItem(ItemIdType settingId, long num)
    {
        var record = ItemStack.Of(settingId, num);
        record.onlyId = ConstantVal.SetId;
        if (settingId == ItemIdType.BaoXiang)
        {
            record.naiJiu = maxBaoXianXiangNaiJiu();
        }

        curGameInfo.itemList.Add(record);
        return record;
    }

    /// <summary>Shows the award, grants it and saves, so whatever pays for it must be settled first.</summary>
    public void GetItemWithAwardPanel(List<ItemData> list)
    {
        Panels.OpenPanel<AwardPanel>(Panels.trans_layer4, list);
        foreach (var item in list)
        {
            GetItem((ItemIdType)item.settingId, item.num);
        }

        ArchiveManager.Instance.Save();
    }

    /// <summary>Removes a whole record without a word in the run log.</summary>
    public void LoseItem(ulong onlyId)
    {
        if (FindItemByOnlyId(onlyId) is { } record)
        {
            curGameInfo.itemList.Remove(record);
            EventCenter.Broadcast(TheEventType.LoseItem, record);
        }
    }

    /// <summary>Takes from the first record of the item, and never from a later one.</summary>
    public void LoseItem(ItemIdType settingId, long num) => Take(FindItemBySettingId(settingId), num);

    /// <summary>Takes from the very record that <paramref name="item"/> stands for, if it is still held.</summary>
    public bool LoseItem(ItemData item, long num) => Take(FindRecord(item), num);

    /// <summary>Empties the knapsack of everything that does not outlive a run.</summary>
    public void DropRunItems()
    {
        foreach (var record in Knapsack.Where(record => !record.itemSetting.Permanent).Reverse())
        {
            Take(record, record.num);
        }
    }

    public ItemData? FindItemByOnlyId(ulong onlyId) => Knapsack.FirstOrDefault(record => record.onlyId == onlyId);

    public ItemData? FindItemBySettingId(ItemIdType id) => Knapsack.FirstOrDefault(record => record.Is(id));

    /// <summary>
    /// The record that an entry stands for: the one with its unique id, or else the first of its item.
    /// </summary>
    public ItemData? FindRecord(ItemData entry) =>
        entry.onlyId == 0 ? FindItemBySettingId((ItemIdType)entry.settingId) : FindItemByOnlyId(entry.onlyId);

    /// <summary>The records of one kind; a rarity of 0 stands for any.</summary>
    public List<ItemData> FindTypeItemList(ItemType type, Rarity rarity) =>
    [
        .. Knapsack.Where(record =>
            record.itemSetting.Type == type && (rarity == DataTable.Any || record.itemSetting.Rarity == rarity)),
    ];

    public long FindItemNum(ItemIdType id) => Knapsack.Where(record => record.Is(id)).Sum(record => record.num);

    public bool CheckIfHaveIdItem(ItemIdType id) => settingList.Contains((int)id);

    /// <summary>Counts only the first record, since that is the one a payment is taken from.</summary>
    public bool CheckIfItemEnough(ItemIdType id, long needNum) =>
        needNum <= 0 || FindItemBySettingId(id)?.num >= needNum;

    /// <summary>
    /// How many more units of an item the knapsack takes: a stack stops at its limit, while an item that does not
    /// stack takes a new record for every gain.
    /// </summary>
    public long RoomFor(ItemIdType id)
    {
        var row = DataTable.FindItemSetting(id);
        var held = FindItemBySettingId(id)?.num ?? 0;
        return string.IsNullOrWhiteSpace(row.OverLay) ? long.MaxValue
            : row.Limit >= 1 ? Math.Max(0, row.Limit - held)
            : long.MaxValue - held;
    }

    private ItemData? Store(ItemIdType id, long num)
    {
        var row = DataTable.FindItemSetting(id);
        if (string.IsNullOrWhiteSpace(row.OverLay) || FindItemBySettingId(id) is not { } stack)
        {
            return AddANewItem(id, num);
        }

        if (num > long.MaxValue - stack.num)
        {
            return null;
        }

        stack.num = row.Limit >= 1 ? Math.Min(stack.num + num, row.Limit) : stack.num + num;
        return stack;
    }

    private bool Take(ItemData? record, long num)
    {
        if (record is null)
        {
            return false;
        }

        record.num -= num;
        if (record.num < 1)
        {
            curGameInfo.itemList.Remove(record);
        }

        EventCenter.Broadcast(TheEventType.LoseItem, record);
        BookMoney(record, -num);
        RecordManager.Instance.AddRecord($"失去{record.itemSetting.Name}X{num}");
        return true;
    }

    private static void BookMoney(ItemData record, long change)
    {
        if (record.Is(ItemIdType.Money))
        {
            RecordManager.Instance.OnShouZhi((int)change);
        }
    }
}
