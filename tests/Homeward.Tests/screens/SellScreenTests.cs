/*
 * Tests the scrapyard's SellPanel by stocking a run with made-up items, opening the counter and
 * tapping its rows. Own adds a record and returns it, so a test can read what is left after a
 * sale. Visit opens the panel by the same manager call for each test, and may be repeated to see
 * how a new visit starts.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>The scrapyard's counter.</summary>
public sealed class SellScreenTests
{
    /// <summary>
    /// Logged on leaving, and only if something was sold during the visit.
    /// </summary>
    private const string Relief = "口袋里总算有了点钱，安心不少";

    [Fact]
    public void Each_tab_lists_what_has_a_price_and_starts_with_an_empty_basket()
    {
        using var game = PlainRun();
        // The FeiPin item belongs to the first tab and the plain one to the other. The last two,
        // without a price or hidden, must appear in neither.
        var junk = Own(row => row with { FeiPin = true }, count: 3);
        var item = Own(row => row, count: 1);
        Own(row => row with { Price = 0 }, count: 1);
        Own(row => row with { HideInKnapsack = true }, count: 1);
        var panel = Visit(game);
        var row = Assert.Single(panel.knapsackItemViewList);
        Assert.Same(junk, row.data);

        game.Tap(row.btn_chooseAll);
        // Adding after choosing all must not pass the 3 units owned, so the total stays at 3 x 10
        // = 30.
        game.Tap(row.btn_add);
        Assert.Equal(30, game.Views<NoKuangItemView>(panel.grid_totalPrice).Single().data.num);
        game.Tap(row.btn_unChooseAll);
        Assert.Equal(("0", false), (row.txt_choosedNum.Value, row.obj_choose.Active));

        // Something is picked and then the tab is changed, which must empty the basket: the sale
        // finds nothing and the junk keeps its 3 units.
        Array.ForEach([row.btn_bigBtn, panel.tag_item, panel.btn_sell], game.Tap);
        Assert.Same(item, Assert.Single(panel.knapsackItemViewList).data);
        Assert.Equal(3, junk.num);

        game.Tap(panel.btn_close2);
        Assert.DoesNotContain(Relief, RunLog);
        Assert.Same(junk, Assert.Single(Visit(game).knapsackItemViewList).data);
    }

    [Fact]
    public void Of_two_records_of_an_item_the_picked_one_is_priced_and_sold()
    {
        using var game = PlainRun();
        var first = Own(row => row with { FeiPin = true, OverLay = "" }, count: 1);
        var second = Items.GetItem((ItemIdType)first.settingId, 4)!;
        var panel = Visit(game);
        var row = panel.knapsackItemViewList[1];

        // Choosing all takes 4 and btn_de gives one back, so 3 are sold for 30. The second record
        // keeps 1, and the first, of the same item, is untouched.
        Array.ForEach([row.btn_chooseAll, row.btn_de, panel.btn_sell], game.Tap);
        game.Tap(game.Panel<AwardPanel>().btn_emptyClose);

        Assert.Equal((1, 1), (first.num, second.num));
        Assert.Equal(30, game.Views<NoKuangItemView>(panel.grid_curMoney).Single().data.num);
        Assert.Empty(panel.grid_totalPrice.Children);
        game.Tap(panel.btn_close);
        Assert.Equal(Relief, RunLog[^1]);
    }

    /// <summary>
    /// The factor is a percentage of the base price of 10: 80 gives 8 and "-20%", 150 gives 15 and
    /// "+50%", and 100 shows no change. The outline is red for a fall and green for a rise.
    /// </summary>
    [Theory]
    [InlineData(80, "8", "-20%", 1, 0)]
    [InlineData(100, "10", "", 1, 1)]
    [InlineData(150, "15", "+50%", 0, 1)]
    public void A_row_shows_the_price_of_the_day_and_how_it_has_moved(
        int factor, string price, string change, float red, float green)
    {
        using var game = PlainRun();
        game.Run.itemSellDiscountDic[Own(row => row with { FeiPin = true }, count: 2).settingId] = factor;

        var row = Visit(game).knapsackItemViewList[0];

        Assert.Equal((price, change), (row.txt_price.Value, row.txt_discount.Value));
        Assert.Equal((red, green), (row.txt_discount.Outline.R, row.txt_discount.Outline.G));
    }

    /// <summary>
    /// The caller's change is applied after the defaults, so it can override them, as the test of
    /// an item priced 0 does.
    /// </summary>
    private static ItemData Own(Func<ItemSetting, ItemSetting> change, int count) =>
        Items.GetItem(NewItem(row => change(row with { Price = 10, HideInKnapsack = false })), count)!;

    private static SellPanel Visit(GameDriver game)
    {
        NPCManager.Instance.OnClickNPCView(NPCManager.Instance[NPCIDType.FeiPinZhan]);
        return game.Panel<SellPanel>();
    }
}
