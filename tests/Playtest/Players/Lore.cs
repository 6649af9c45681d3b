namespace Homeward.Playtest;

/// <summary>
/// What a player has learnt after a few runs: what things do, and roughly what they are worth in money.
/// </summary>
internal static class Lore
{
    public const int PointsSavedByBicycle = 4;
    public const int GraveFright = 5;

    /// <summary>For each survival value, what a point costs to buy back and how many a day takes.</summary>
    public static readonly Dictionary<PropertyIdType, (float Price, int DailyLoss)> Vitals = new()
    {
        [PropertyIdType.Thirsty] = (0.75f, 12),
        [PropertyIdType.Hungry] = (1, 12),
        [PropertyIdType.Health] = (2, 5),
        [PropertyIdType.San] = (2.5f, 5),
    };

    public static float OrdinaryBox => (5 + ExtraFinds) * OrdinaryFind;

    public static float HighGradeBox =>
        (2.4f + ExtraFinds) * Average(DataTable.table.TbGaoJiBaoXiang.DataList.Select(row => (row.Id, row.Rate)));

    public static float NightSearch => 9.5f * OrdinaryFind;

    public static float Graves
    {
        get
        {
            var row = DataTable.table.TbNPC.Get(NPCIDType.GongMu);
            return row.Param2.ToInt32() / 100f * Row(row.Param3.ToInt32()).Price;
        }
    }

    /// <summary>What a theft costs: a tenth of the money, a quarter of the goods, and the safe box's wear.</summary>
    public static float Theft
    {
        get
        {
            var wear = Sight.Purse is { inBaoXianXiang: true }
                ? DataTable.FindItemSetting(ItemIdType.BaoXiang).BuyPrice / Items.maxBaoXianXiangNaiJiu()
                : 0;
            return wear + Sight.Knapsack.Where(stack => !stack.inBaoXianXiang && stack.itemSetting.BeRubbedRate != "")
                .Sum(stack => stack.num * Worth(stack.itemSetting) * (stack.Is(ItemIdType.Money) ? 0.1f : 0.25f));
        }
    }

    private static int ExtraFinds => BaoXiangManager.Instance.BaoXiangUltraAdd();

    private static float OrdinaryFind => Average(DataTable.table.TbBaoXiang.DataList.Select(row => (row.Id, row.Rate)));

    public static ItemSetting Row(int item) => DataTable.FindItemSetting(item);

    /// <summary>The action points that a night gives back.</summary>
    public static int Rest(EndDayChooseType night) => Properties.XingDongLiAddPerDay(night);

    /// <summary>What an item adds to a property when it is eaten or, like the suit, gained.</summary>
    public static int Effect(ItemSetting item, PropertyIdType property) => item.Type is ItemType.Food or ItemType.AddPro
        ? CommonUtil.SplitCfg(item.Param1).Where(effect => effect[0] == (int)property).Sum(effect => effect[1])
        : 0;

    /// <summary>Whether the item does much for a survival value, and does not merely touch it.</summary>
    public static bool Restores(ItemSetting item, PropertyIdType vital) => Effect(item, vital) >= 8;

    public static bool Cures(ItemSetting item, int sickness) =>
        item.Type == ItemType.Medicine && CommonUtil.SplitCfgOneDepth(item.Param1).Contains(sickness);

    /// <summary>Found food counts half, since much of it is never needed.</summary>
    public static float Worth(ItemSetting item) => item.Type switch
    {
        ItemType.Food => Vitals.Sum(vital => vital.Value.Price * Effect(item, vital.Key)) / 2,
        _ => item.Id == (int)ItemIdType.Money ? 1 : item.Price,
    };

    /// <summary>What the scrapyard pays on an average day.</summary>
    public static long UsualPrice(ItemSetting item) =>
        item.Price == 0 ? 0 : item.Price + ShopManager.Instance.SellPriceUltraAdd();

    /// <summary>What the scrapyard pays to one who can wait some days.</summary>
    public static long GoodPrice(ItemSetting item) => UsualPrice(item) * 13 / 10;

    private static float Average(IEnumerable<(int Item, int Weight)> loot) =>
        loot.Sum(find => find.Weight * Worth(Row(find.Item))) / loot.Sum(find => find.Weight);
}
