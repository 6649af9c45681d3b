/*
 * Refills two traders' item lists and redraws the percentages at which the player's goods resell.
 * BrushShop redraws the percentages, raises the shop's level if it was earned, and then fills the
 * shelves; BrushHeiShiShop fills only the black market's list. Both pick table rows with
 * DrawGoods, price them from BuyPrice and turn them into items with Shelve. Each clears the old
 * list first, so unsold goods do not carry over.
 */
namespace Homeward.Gameplay;

// Each morning's stock and prices.
public sealed partial class ShopManager
{
    /// <summary>Discounts are counted in tenths of the price that are left to pay.</summary>
    public const float FullPrice = 10;

    private const int BlackMarketSize = 6;
    private const int WellConnectedBlackMarketSize = 10;
    private const int FirstLuxuryDay = 10;

    /// <summary>Draws the day's selling prices and restocks the general shop.</summary>
    public void BrushShop()
    {
        DrawSellFactors();
        var shop = NPCManager.Instance[NPCIDType.Shop];
        var level = EarnedLevel(shop);
        // The stored level only rises here; the dialog flag is set just on the refill that raises
        // it.
        if (shop.curLevel < level)
        {
            shop.curLevel = level;
            shop.showUnlockNewPhaseDialog = true;
        }

        // Param2 is indexed by the level, which starts at 0, so it needs one more entry than
        // Param1 has thresholds.
        var size = CommonUtil.SplitCfgOneDepth(shop.setting.Param2)[level];
        // Staples skip the checks on level and on goods that are sold once.
        var goods = DrawGoods(size, row => row.MustAppear || IsOnOffer(row, shop.curLevel));
        shop.shopItemList.Clear();
        shop.shopItemList.AddRange(goods.Select(row => Shelve(row, BuyPrice(row))));

        const TalentIDType Freeloader = TalentIDType.ChuZhongSheng;
        if (Freeloader.TryTrigger() && Dice.Chance(Freeloader.Number()) && goods.Count > 0)
        {
            Dice.Pick(shop.shopItemList).price = 0;
        }
    }

    /// <summary>Restocks the black market, where half of the goods are discounted.</summary>
    public void BrushHeiShiShop()
    {
        var market = NPCManager.Instance[NPCIDType.HeiShiShangRen];
        var size = TalentIDType.JiangHuRen.TryTrigger() ? WellConnectedBlackMarketSize : BlackMarketSize;
        // DrawGoods puts the staples first, and the discounts go by position, so without the
        // shuffle the staples would be the first to get them.
        var goods = CommonUtil.Shuffle(DrawGoods(size, row => Run.day >= FirstLuxuryDay || !IsLuxury(row)));
        var markup = BlackMarketMarkup(market);
        market.shopItemList.Clear();
        foreach (var (position, row) in goods.Index())
        {
            // The half rounds down: of 5 goods, positions 0 and 1 are discounted.
            var discount = position < goods.Count / 2 ? DrawDiscount(first: position == 0) : FullPrice;
            // The discount is in tenths, hence the 0.1: discount 5, price 200 and markup 1.5 give
            // 150. The cast drops fractions.
            market.shopItemList.Add(Shelve(row, (long)(discount * BuyPrice(row) * 0.1f * markup), discount));
        }

        const TalentIDType Haggler = TalentIDType.JingXiShangRen;
        // IsChosen instead of TryTrigger, so that the talent is recorded only when the roll
        // succeeds. The item comes on top of the drawn size.
        if (Haggler.IsChosen() && Dice.Chance(Haggler.Number()))
        {
            market.shopItemList.Add(
                new() { itemId = (int)ItemIdType.YingTongHuo, remainNum = 1, price = 1, discount = 1 });
            TalentManager.Instance.OnTalentFunction(Haggler);
        }
    }

    private static void DrawSellFactors()
    {
        Run.itemSellDiscountDic.Clear();
        foreach (var row in DataTable.table.TbItem.DataList.Where(row => row.Price > 0))
        {
            // A percentage from 50 to 150; CalcSingleItemPrice takes off 100 and applies the rest
            // as a raise or a cut.
            Run.itemSellDiscountDic[row.Id] = RandomManager.Next(50, 151);
        }
    }

    private static int EarnedLevel(NPCData shop)
    {
        var thresholds = CommonUtil.SplitCfgOneDepth(shop.setting.Param1);
        // With thresholds 100 and 300, 150 experience finds index 0 and gives level 1; below 100
        // the index is -1 and the level 0.
        return TalentIDType.ZhiZunVIP.TryTrigger()
            ? thresholds.Count
            : thresholds.FindLastIndex(threshold => shop.curExp >= threshold) + 1;
    }

    private static bool IsOnOffer(ShopSetting row, int level) =>
        level >= row.LevelUnlock && !(row.OnlyOnce && Items.CheckIfHaveIdItem((ItemIdType)row.Id));

    private static bool IsLuxury(ShopSetting row) => (ItemIdType)row.Id is ItemIdType.ZiXingChe or ItemIdType.XiZhuang;

    /// <summary>The staples, then as many other goods, drawn by weight and none twice, as there is room for.</summary>
    private static List<ShopSetting> DrawGoods(int size, Func<ShopSetting, bool> isAvailable)
    {
        var available = DataTable.table.TbShop.DataList.Where(isAvailable).ToList();
        var goods = available.FindAll(row => row.MustAppear);
        var candidates = available.FindAll(row => !row.MustAppear);
        // Staples are not cut to the size: if they already fill it, nothing more is drawn. Too few
        // candidates leave the list short.
        while (goods.Count < size && candidates.Count > 0)
        {
            var drawn = Dice.PickByWeight(candidates, row => row.Weight);
            goods.Add(drawn);
            candidates.Remove(drawn);
        }

        return goods;
    }

    /// <summary>
    /// The upgrade's deduction cannot push a price below 1.
    /// </summary>
    private long BuyPrice(ShopSetting row) =>
        Math.Max(1, DataTable.FindItemSetting(row.Id).BuyPrice - BuyPriceUltraDe());

    private static ShopItem Shelve(ShopSetting row, long price, float discount = 0)
    {
        var range = CommonUtil.SplitCfgOneDepth(row.Num);
        // Num holds either one fixed count or a lowest and a highest; the + 1 lets the highest be
        // drawn.
        var count = range.Count == 2 ? RandomManager.Next(range[0], range[1] + 1) : range[0];
        return new ShopItem { itemId = row.Id, remainNum = count, price = price, discount = discount };
    }

    /// <summary>The black market's prices move steadily from one multiple to another over the run.</summary>
    private static float BlackMarketMarkup(NPCData market)
    {
        var range = CommonUtil.SplitCfgOneDepth(market.setting.Param1);
        // The clamp holds the markup at the end of its range once the run passes its last day.
        var progress = Math.Clamp((float)Run.day / ConstantVal.MaxSingleGameDay, 0, 1);
        return range[0] + (range[1] - range[0]) * progress;
    }

    private static float DrawDiscount(bool first)
    {
        var factor = first && TalentIDType.DaXiaoZaiTianQiaoDiXiaZhangDa.TryTrigger() ? 0.5f : 1;
        // Gives 3.0 to 9.8 tenths, or 1.5 to 4.9 when the talent halves the first one.
        return factor * RandomManager.Next(30, 99) * 0.1f;
    }
}
