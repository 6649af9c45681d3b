/*
 * Runs ShopManager's restocking, buying and selling against a prepared run and checks what is left
 * on the keepers, in the knapsack and in the offers. A test starts with PlainRun, then replaces
 * table rows, setting strings, talents, upgrades or dice, and only then calls the manager, since
 * restocking reads them all. The two keepers, Shop and Market, carry the stock, level and
 * experience that successive calls build on, so the order of calls within a test matters. Goods
 * cost a base of 100 wherever a restocked price is checked, which lets percentages be read
 * straight off the result.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>Stock, prices, buying and selling.</summary>
public sealed class ShopTests
{
    private static ShopManager Shops => ShopManager.Instance;

    /// <summary>
    /// Looked up anew at each use, so a test sees the keeper of its own run; read it only after
    /// PlainRun.
    /// </summary>
    private static NPCData Shop => NPCManager.Instance[NPCIDType.Shop];

    private static NPCData Market => NPCManager.Instance[NPCIDType.HeiShiShangRen];

    [Fact]
    public void The_shop_stocks_its_staples_and_what_its_level_unlocks_but_no_second_one_off()
    {
        using var game = PlainRun();
        // Level 9 is out of reach with two thresholds, so this good can only get in through
        // MustAppear.
        var staple = Good() with { MustAppear = true, LevelUnlock = 9 };
        var advanced = Good() with { LevelUnlock = 1 };
        var oneOff = Good() with { OnlyOnce = true };
        Table.TbShop.SetRows(advanced, oneOff, staple);
        // Param1 holds the experience thresholds of levels 1 and 2, Param2 the number of goods for
        // levels 0, 1 and 2. With three places at each level, a good is missing because it is
        // barred and not for lack of room.
        Shop.setting = Shop.setting with { Param1 = "100|300", Param2 = "3|3|3" };
        Upgraded(UpgradeType.BuyItemUltraDe, 30);

        Shops.BrushShop();
        // The staple comes first although its row is last, and the good of level 1 is still
        // missing at level 0.
        Assert.Equal([staple.Id, oneOff.Id], Shop.shopItemList.Select(item => item.itemId));
        Assert.False(Shop.showUnlockNewPhaseDialog);

        // Owning the one-off bars it from the next restocking, while 100 experience reaches level
        // 1 and lets the advanced good in. The upgrade of 30 takes 30 percent off: 100 becomes 70.
        Items.GetItem((ItemIdType)oneOff.Id, 1);
        Shop.curExp = 100;
        Shops.BrushShop();
        Assert.Equal([(staple.Id, 70), (advanced.Id, 70)], Shop.shopItemList.Select(item => (item.itemId, item.price)));
        Assert.True(Shop.showUnlockNewPhaseDialog);
    }

    [Fact]
    public void A_new_level_is_announced_once_and_never_lost()
    {
        using var game = PlainRun();
        Shop.setting = Shop.setting with { Param1 = "100|300", Param2 = "1|1|1" };
        Shop.curExp = 100;
        Shops.BrushShop();
        Assert.Equal((1, true), (Shop.curLevel, Shop.showUnlockNewPhaseDialog));

        // Clearing the flag stands for the player having seen the announcement. The next
        // restocking finds level 1 already reached and must leave the flag down.
        Shop.showUnlockNewPhaseDialog = false;
        Shops.BrushShop();
        // With experience back at 0 a recomputed level would be 0; the stored level 1 must
        // survive, and without a new announcement.
        Shop.curExp = 0;
        Shops.BrushShop();

        Assert.Equal((1, false), (Shop.curLevel, Shop.showUnlockNewPhaseDialog));
    }

    [Fact]
    public void Talents_give_the_top_level_a_free_good_and_a_larger_black_market_with_a_bargain()
    {
        using var game = PlainRun(
            TalentIDType.ZhiZunVIP, TalentIDType.ChuZhongSheng, TalentIDType.JiangHuRen, TalentIDType.JingXiShangRen);
        Table.TbShop.SetRows([.. Enumerable.Range(0, 12).Select(_ => Good())]);
        Shop.setting = Shop.setting with { Param1 = "100|300", Param2 = "1|2|7" };
        // Fixes the dice so that the draw of goods and of the free one is repeatable.
        game.Rolls(0);

        Shops.BrushShop();
        Shops.BrushHeiShiShop();

        // Seven is the third figure of Param2, that of the top level, although the test never
        // raises the experience: the level comes from a talent. Counting distinct ids also rules
        // out a good drawn twice.
        Assert.Equal(7, Shop.shopItemList.DistinctBy(item => item.itemId).Count());
        Assert.Single(Shop.shopItemList, item => item.price == 0);
        Assert.Equal(11, Market.shopItemList.Count);
        // The bargain is appended after the ordinary offers, hence the look at the last entry.
        Assert.Equal(((int)ItemIdType.YingTongHuo, 1), (Market.shopItemList[^1].itemId, Market.shopItemList[^1].price));
    }

    // The rows of days 20 and 25 are cut from single-precision products: in double precision the day-20 discounts
    // would come out one lower (99 and 49), and the day-25 ones one higher (110 and 99, also the exact figures).
    [Theory]
    [InlineData(0, false, 50, 100, 100, 200, 200, 200)]
    [InlineData(15, false, 50, 150, 150, 300, 300, 300)]
    [InlineData(45, true, 50, 100, 200, 400, 400, 400)]
    [InlineData(20, false, 30, 100, 333)]
    [InlineData(20, true, 30, 50, 333)]
    [InlineData(25, false, 30, 109, 366)]
    [InlineData(25, true, 54, 98, 366)]
    public void Black_market_prices_rise_over_the_run_and_half_are_discounted(
        int day, bool streetwise, int discountRoll, params int[] prices)
    {
        using var game = PlainRun(streetwise ? [TalentIDType.DaXiaoZaiTianQiaoDiXiaZhangDa] : []);
        Table.TbShop.SetRows([.. prices.Select(_ => Good())]);
        // The factor climbs from 2 on day 0 to 4 on day 30 and stays there: day 15 gives 100 * 3 =
        // 300, day 20 gives 333 with the fraction cut off, day 45 gives 400.
        Market.setting = Market.setting with { Param1 = "2|4" };
        game.Run.day = day;
        // The last roll is the percentage a discounted offer keeps. Half of the offers, rounded
        // down, get it: two of five, so on day 15 they cost 150, 150, 300, 300, 300. The talent
        // halves the first of them once more, which on day 45 makes 400 into 200 and then 100.
        game.Force(30, 99, discountRoll);

        Shops.BrushHeiShiShop();

        Assert.Equal(prices, Market.shopItemList.Select(item => (int)item.price));
    }

    /// <summary>
    /// Days count from 0, so day 9 is the tenth and last day of the ban and day 10 the first
    /// without it.
    /// </summary>
    [Theory]
    [InlineData(ItemIdType.ZiXingChe, 9, 0)]
    [InlineData(ItemIdType.ZiXingChe, 10, 1)]
    [InlineData(ItemIdType.XiZhuang, 9, 0)]
    [InlineData(ItemIdType.XiZhuang, 10, 1)]
    public void The_black_market_sells_no_bicycle_or_suit_in_the_first_ten_days(ItemIdType luxury, int day, int offers)
    {
        using var game = PlainRun();
        // The luxury is the only row in the table, so the number of offers tells directly whether
        // it was let in.
        Table.TbShop.SetRows(Good() with { Id = (int)luxury });
        game.Run.day = day;

        Shops.BrushHeiShiShop();

        Assert.Equal(offers, Market.shopItemList.Count);
    }

    /// <summary>
    /// Three units cost 60 of the 70 coins. Four cost 80 and fail on money; five would cost 100 and
    /// also exceed the stock of 4, so that row shows that stock is checked before money.
    /// </summary>
    [Theory]
    [InlineData(3, "购买成功", 10, 120)]
    [InlineData(4, "钱不够", 70, 0)]
    [InlineData(5, "已售罄", 70, 0)]
    public void A_purchase_needs_stock_and_money(int units, string answer, int moneyLeft, int experience)
    {
        using var game = PlainRun(TalentIDType.QinHeLi);
        var offer = new ShopItem { itemId = (int)NewItem(), remainNum = 4, price = 20 };
        Items.GetItem(ItemIdType.Money, 70);

        Shops.OnBuyItem(Shop, offer, units);

        Assert.Contains(answer, game.VisibleTexts);
        Assert.Equal(moneyLeft, Items.FindItemNum(ItemIdType.Money));
        // The talent doubles experience but not the spending record: 60 coins spent give 120
        // experience and a total of 60.
        Assert.Equal((experience, 70 - moneyLeft), (Shop.curExp, Shop.totalXiaoFeiMoneyNum));
        // Units only move from the offer to the knapsack; a refused purchase moves none, so the
        // sum stays 4.
        Assert.Equal(4, offer.remainNum + Items.FindItemNum((ItemIdType)offer.itemId));
    }

    /// <summary>
    /// The limit counts what is held plus what is bought. With limit 5 and 3 held, two more just
    /// fit, while three are refused whole and not cut down to two.
    /// </summary>
    [Theory]
    [InlineData(NPCIDType.HeiShiShangRen, 1, 1, 1, "已经够用了")]
    [InlineData(NPCIDType.Shop, 1, 1, 1, "已经够用了")]
    [InlineData(NPCIDType.Shop, 5, 3, 3, "已经够用了")]
    [InlineData(NPCIDType.HeiShiShangRen, 5, 3, 2, "购买成功")]
    [InlineData(NPCIDType.Shop, 1, 0, 1, "购买成功")]
    public void No_purchase_takes_money_for_more_than_the_stack_can_hold(
        NPCIDType keeper, int limit, int held, int units, string answer)
    {
        using var game = PlainRun();
        var item = NewItem(row => row with { Limit = limit });
        Items.GetItem(item, held);
        Items.GetItem(ItemIdType.Money, 100);
        // Stock 3 and 100 coins cover each row, so the stack limit is the only possible ground for
        // refusal.
        var offer = new ShopItem { itemId = (int)item, remainNum = 3, price = 10 };
        var bought = answer == "购买成功" ? units : 0;

        Shops.OnBuyItem(NPCManager.Instance[keeper], offer, units);

        Assert.Contains(answer, game.VisibleTexts);
        Assert.Equal((100 - (10 * bought), 3 - bought), (Items.FindItemNum(ItemIdType.Money), offer.remainNum));
        Assert.Equal((held + bought, 10 * bought), (Items.FindItemNum(item), NPCManager.Instance[keeper].curExp));
    }

    [Fact]
    public void A_free_good_costs_nothing_and_earns_no_experience()
    {
        // The talent that multiplies experience is active on purpose: a free good must still yield
        // 0.
        using var game = PlainRun(TalentIDType.QinHeLi);
        var offer = new ShopItem { itemId = (int)NewItem(), remainNum = 4, price = 0 };
        Items.GetItem(ItemIdType.Money, 70);

        Shops.OnBuyItem(Shop, offer, 2);

        Assert.Contains("购买成功", game.VisibleTexts);
        Assert.Equal((70L, 2L), (Items.FindItemNum(ItemIdType.Money), Items.FindItemNum((ItemIdType)offer.itemId)));
        Assert.Equal((0, 0), (Shop.curExp, Shop.totalXiaoFeiMoneyNum));
    }

    // The last three rows hold the single-precision factors: 79.5 and 38.5 in exact arithmetic come out below the
    // half (79, not 80) or above it (39, not 38), and 19.5 rounds to 20 where double precision would give 19.
    [Theory]
    [InlineData(150, false, 0, 45)]
    [InlineData(50, false, 1, 16)]
    [InlineData(150, true, 1, 64)]
    [InlineData(53, false, 40, 79)]
    [InlineData(65, false, 0, 20)]
    [InlineData(70, true, 4, 39)]
    public void A_sale_prices_and_takes_the_very_record_in_the_basket(int factor, bool thrifty, int upgrade, int paid)
    {
        using var game = PlainRun(thrifty ? [TalentIDType.BianFeiWeiBao] : []);
        // Sets the talent's bonus to 30 percent; it counts only in the rows where the talent is
        // held.
        Param(TalentIDType.BianFeiWeiBao, "30");
        // The upgrade is added to the unit price before anything is multiplied. Last row: (10 + 4)
        // * 3 = 42, times 1.3 rounds to 55, times 0.7 gives the 38.5 named above. Second row: 11 *
        // 3 * 0.5 = 16.5, and a true half goes to the even 16.
        Upgraded(UpgradeType.SellItemUltraAdd, upgrade);
        var scrap = NewItem(row => row with { OverLay = "", Price = 10 });
        // Two records of one item are needed: a sale that looked the item up by id could take the
        // units from the first record instead of the one in the basket.
        var (kept, sold) = (Items.GetItem(scrap, 1)!, Items.GetItem(scrap, 4)!);
        game.Run.itemSellDiscountDic[(int)scrap] = factor;

        Shops.OnSellItem([ItemStack.PartOf(sold, 3)]);

        // Three of the four units leave the sold record and the other record keeps its single
        // unit.
        Assert.Equal((1, 1, paid), (kept.num, sold.num, Saved.Count(ItemIdType.Money)));
    }

    /// <summary>
    /// Makes a new item with each call, so goods never share an id; tests vary the remaining
    /// columns through "with".
    /// </summary>
    private static ShopSetting Good() =>
        new((int)NewItem(row => row with { BuyPrice = 100 }), "", 1, false, 0, false, "2|4");
}
