/*
 * Tests the ShopPanel as it serves both the ordinary shop and the black market: the basket and its
 * limits, buying, leaving, and what the header shows. Good makes a stock entry and Visit replaces
 * the keeper's stock with such entries, opens the panel and returns it with its rows. Leaving is
 * tested apart from buying, because closing the panel writes to the log and may end in capture.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>The counter of the shop and the black market.</summary>
public sealed class ShopScreenTests
{
    /// <summary>
    /// Looked up at each use, since each test starts its own run and must not reach the keeper of
    /// another.
    /// </summary>
    private static NPCData Shop => NPCManager.Instance[NPCIDType.Shop];

    [Fact]
    public void A_basket_holds_no_more_than_the_stock_and_is_bought_whole_or_not_at_all()
    {
        using var game = PlainRun();
        Items.GetItem(ItemIdType.Money, 49);
        var (panel, rows) = Visit(game, Shop, Good(ItemIdType.Cola, price: 10), Good(ItemIdType.YuMi, price: 30));
        // The first tap lowers an empty row and must not take it below zero. The three that follow
        // on that row stop at its stock of 2.
        Array.ForEach([rows[0].btn_de, rows[0].bigBtn, rows[0].btn_add, rows[0].btn_add, rows[1].btn_add], game.Tap);
        Assert.Equal(["2", "1"], rows.Select(row => row.txt_choosedNum.Value));
        // 2 x 10 + 30 = 50, one more than the money in hand, so the whole purchase is refused and
        // nothing is taken.
        Assert.Equal(50, game.Views<NoKuangItemView>(panel.grid_totalPrice).Single().data.num);

        game.Tap(panel.btn_buyAll);
        Assert.Contains("钱不够", game.VisibleTexts);
        Assert.Equal(49, Items.FindItemNum(ItemIdType.Money));

        Items.GetItem(ItemIdType.Money, 1);
        game.Tap(panel.btn_buyAll);
        Assert.Equal(
            [(ItemIdType.Cola, 2L), (ItemIdType.YuMi, 1L)],
            Items.Knapsack.Select(item => ((ItemIdType)item.settingId, item.num)));
        // Both units of Cola are gone, so it is sold out; YuMi has one left. Neither row stays
        // chosen.
        Assert.Equal(
            [(true, false), (false, false)],
            rows.Select(row => (row.obj_soldOut.Active, row.obj_choose.Active)));
        Assert.Equal(("库存数量：1", "经验值：50"), (rows[1].txt_num.Value, panel.txt_exp.Value));

        game.Tap(rows[0].bigBtn);
        // A tap on a sold-out row gives one message and puts nothing in the basket.
        Assert.Single(
            game.Views<FloatWindowPanel>(),
            message => game.Visible<Text>(message.Node).Any(text => text.Value == "已售罄"));
        Assert.Empty(panel.grid_totalPrice.Children);
    }

    [Fact]
    public void The_basket_takes_no_unit_that_the_knapsack_could_not_hold()
    {
        using var game = PlainRun();
        // The limit is 2 and one is already owned, so just one more fits.
        var pair = NewItem(row => row with { Limit = 2 });
        Items.GetItem(ItemIdType.Money, 1000);
        Items.GetItem(ItemIdType.ZiXingChe, 1);
        Items.GetItem(pair, 1);
        var market = NPCManager.Instance[NPCIDType.HeiShiShangRen];
        var (panel, rows) = Visit(game, market, Good(ItemIdType.ZiXingChe, price: 376), Good(pair, price: 10));

        game.Tap(rows[0].bigBtn);
        Assert.Contains("已经够用了", game.VisibleTexts);
        // The second tap would make three with the one owned, so the row stays at 1.
        Array.ForEach([rows[1].btn_add, rows[1].btn_add], game.Tap);
        Assert.Equal(["0", "1"], rows.Select(row => row.txt_choosedNum.Value));

        game.Tap(panel.btn_buyAll);
        // Only the one pair unit was paid for: 1000 - 10 = 990.
        Assert.Equal(
            (990L, 1L, 2L),
            (Items.FindItemNum(ItemIdType.Money), Items.FindItemNum(ItemIdType.ZiXingChe), Items.FindItemNum(pair)));
    }

    /// <summary>
    /// Both items are bought, but only one line is expected. Taken together the cases rank XiZhuang
    /// first, then ZiXingChe, YingTongHuo, AnDing, Cola and YuMi. The winner stands now first and
    /// now second, so the order of buying cannot decide.
    /// </summary>
    [Theory]
    [InlineData("有了这身衣服，也许可以去酒吧应聘试试", ItemIdType.ZiXingChe, ItemIdType.XiZhuang)]
    [InlineData("没想到这小卖部还有自行车卖，以后出远门可以省些体力了", ItemIdType.ZiXingChe, ItemIdType.YingTongHuo)]
    [InlineData("出门在外办事没硬通货不行，该买还是得买", ItemIdType.AnDing, ItemIdType.YingTongHuo)]
    [InlineData("屯些药，说不定什么时候就能用上", ItemIdType.AnDing, ItemIdType.Cola)]
    [InlineData("什么都不一样了，只有可乐的味道还跟以前在家的日子一样", ItemIdType.Cola, ItemIdType.YuMi)]
    public void Leaving_logs_the_most_notable_purchase_of_that_visit(string line, ItemIdType first, ItemIdType second)
    {
        using var game = PlainRun();
        var (panel, rows) = Visit(game, Shop, Good(first), Good(second));
        Array.ForEach([rows[0].btn_add, rows[1].btn_add, panel.btn_buyAll], game.Tap);
        // Drops what the purchase itself logged, leaving only the lines written on closing.
        RunLog.Clear();

        game.Tap(panel.btn_close);
        // A second visit without a purchase must add no line, so purchases are remembered only for
        // their own visit.
        game.Tap(Visit(game, Shop).Panel.btn_close);

        Assert.Equal([line], RunLog);
    }

    /// <summary>
    /// At an alertness of 80 a roll of 0 means capture and leaves the area at 80. A roll of 99 lets
    /// the player go and adds the keeper's 3, giving 83.
    /// </summary>
    [Theory]
    [InlineData(0, true, 80)]
    [InlineData(99, false, 83)]
    public void The_only_way_out_risks_capture_and_otherwise_stirs_the_area(int roll, bool captured, int alertness)
    {
        using var game = PlainRun();
        var area = Area((SceneType)Shop.belongScene);
        (area.jingJieZhi, Shop.setting) = (80, Shop.setting with { JingJieZhiAdd = 3 });
        game.Rolls(roll);
        var (panel, _) = Visit(game, Shop);

        // Neither a tap beside the counter nor one on the next-day button may close the shop, or
        // the player could leave without the roll.
        game.TapAt(new Vector2(455, 500));
        game.Tap(game.Panel<SingleGameMenuPanel>().btn_nextDay);
        game.Tap(panel.btn_close);

        Assert.False(game.IsOpen<ShopPanel>());
        Assert.Equal((captured, alertness), (game.IsOpen<BeCapturedPanel>(), area.TotalJingJieZhi()));
    }

    [Fact]
    public void The_shop_shows_its_level_and_the_black_market_its_discounts()
    {
        using var game = PlainRun();
        (Shop.setting, Shop.curLevel, Shop.curExp) = (Shop.setting with { Param1 = "100|400" }, 1, 100);
        var (panel, _) = Visit(game, Shop);
        // With 100 experience and 400 as the next mark, the bar stands at 100 / 400 = 0.25.
        Assert.Equal(("VIP等级：1", 0.25f), (panel.txt_shopLevel.Value, panel.img_shopExpBar.Fill));
        game.Tap(panel.btn_close);

        (panel, var rows) = Visit(game, NPCManager.Instance[NPCIDType.HeiShiShangRen],
            [.. new[] { 7, 9.8f, 10, 0 }.Select(discount => Good(ItemIdType.Cola, discount: discount))]);

        Assert.False(panel.obj_shopLevel.Active);
        // A discount counts tenths of the full price: 7 gives "-30%" and 9.8 gives "-2%". Both 10
        // and 0 mean no reduction and leave the text empty.
        Assert.Equal(["-30%", "-2%", "", ""], rows.Select(row => row.txt_disCount.Value));
    }

    /// <summary>
    /// Each entry has two units in stock. By default it costs nothing, so tests that are not about
    /// money need none.
    /// </summary>
    private static ShopItem Good(ItemIdType item, long price = 0, float discount = 0) =>
        new() { itemId = (int)item, remainNum = 2, price = price, discount = discount };

    private static (ShopPanel Panel, List<ShopItemView> Rows) Visit(
        GameDriver game, NPCData keeper, params ShopItem[] stock)
    {
        // The stock must be in place before the panel opens, as the rows are made from it. Without
        // entries the shop is simply empty.
        keeper.shopItemList = [.. stock];
        Panels.OpenPanel<ShopPanel>(Panels.trans_layer2, keeper);
        return (game.Panel<ShopPanel>(), game.Views<ShopItemView>());
    }
}
