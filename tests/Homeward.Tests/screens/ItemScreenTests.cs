/*
 * Drives a running game by taps and reads back what the item views show: knapsack, tips, supplies,
 * money strip and award cells. The tests share one GameDriver field, but xUnit builds a new
 * instance of the class for each case, so no state passes between them, and Dispose closes the
 * driver afterwards. Stock is changed through Items, before or between the taps. Two tests clear
 * it first with DropRunItems; the knapsack and supplies tests count on what a fresh run already
 * holds.
 */
using static Homeward.Tests.Rig;

namespace Homeward.Tests;

/// <summary>The knapsack, the supplies and the money in the top strip.</summary>
public sealed class ItemScreenTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InRun();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_knapsack_keeps_its_selection_until_the_last_unit_is_used()
    {
        game.Tap(game.Panel<SingleGameBGMenuPanel>().btn_knapsack);
        var knapsack = game.Panel<KnapsackPanel>();
        Assert.False(knapsack.btn_use.Active);

        // One use must leave a count of 1 in the chosen cell, so this relies on the run starting
        // with two units.
        game.Tap(knapsack.viewList.Single(cell => cell.data.Is(ItemIdType.GuoQiDeHeFan)).btn);
        game.Tap(knapsack.btn_use);
        Assert.Equal("1", knapsack.choosedItemView!.txt_num.Value);

        game.Tap(knapsack.btn_use);
        Assert.DoesNotContain(knapsack.viewList, cell => cell.data.Is(ItemIdType.GuoQiDeHeFan));
        // With the chosen cell gone, the selection falls to the first remaining cell, so something
        // else must still be held here.
        Assert.Same(knapsack.viewList[0], knapsack.choosedItemView);
    }

    [Fact]
    public void An_empty_knapsack_says_so_and_shows_what_is_gained_while_it_is_open()
    {
        Items.DropRunItems();
        // Two hidden units are owned, yet the panel must still call itself empty.
        Items.GetItem(NewItem(row => row with { HideInKnapsack = true }), 2);
        game.Tap(game.Panel<SingleGameBGMenuPanel>().btn_knapsack);
        Assert.Contains("还没有任何物品", game.VisibleTexts);
        Assert.Equal("", game.Panel<KnapsackPanel>().txt_choosedItemDes.Value);
        Assert.False(game.Panel<KnapsackPanel>().btn_use.Active);

        // The panel is already open, so the chosen cell can only appear if a gain redraws it.
        Items.GetItem(ItemIdType.JinTiao, 3);
        game.Tap(game.Views<ItemView>(game.Panel<KnapsackPanel>().grid_choosedItem).Single().btn);
        Assert.Equal("拥有：3", game.Panel<ItemTipsPanel>().txt_myNum.Value);
    }

    [Fact]
    public void The_tips_of_one_record_count_every_record_of_its_item()
    {
        Items.DropRunItems();
        var loose = NewItem(row => row with { OverLay = "", Rarity = Rarity.BLUE, HideInKnapsack = false });
        // With this row the two gains stay separate records of 3 and 5 instead of merging into 8.
        Items.GetItem(loose, 3);
        Items.GetItem(loose, 5);
        game.Tap(game.Panel<SingleGameBGMenuPanel>().btn_knapsack);
        var knapsack = game.Panel<KnapsackPanel>();
        Assert.Equal(["3", "5"], knapsack.viewList.Select(cell => cell.txt_num.Value));

        var chosen = game.Views<ItemView>(knapsack.grid_choosedItem).Single();
        Assert.Equal([true, true, true, false, false], chosen.rarityStarList.Select(star => star.Active));
        game.Tap(chosen.btn);
        // The tips add up the records, 3 + 5 = 8, while each cell shows only its own.
        Assert.Equal("拥有：8", game.Panel<ItemTipsPanel>().txt_myNum.Value);
    }

    [Fact]
    public void Supplies_are_used_up_cell_by_cell_and_then_the_button_does_nothing()
    {
        Items.GetItem(ItemIdType.AnDing, 1);
        game.Tap(game.Views<SingleNPCView>().Single(figure => figure.npcIDType == NPCIDType.BuJi).btn);
        var supplies = game.Panel<UseItemPanel>();
        Assert.Equal(
            [ItemIdType.GuoQiDeHeFan, ItemIdType.KuangQuanShui, ItemIdType.AnDing],
            supplies.useItemViewList.Select(cell => (ItemIdType)cell.data.settingId));

        // Five taps must be enough to empty the cells, and any tap beyond the stock must change
        // nothing.
        for (var taps = 0; taps < 5; taps++)
        {
            game.Tap(supplies.btn_use);
            game.ReadDialogs();
        }

        Assert.Empty(game.Views<UseItemView>());
        Assert.Equal(3, game.Views<LabelTxtView>().Count);
        Assert.Equal([(int)ItemIdType.Money], Items.settingList);
    }

    [Fact]
    public void The_money_in_the_top_strip_survives_being_spent_to_nothing()
    {
        // The text is fetched once and kept, so the same view has to outlive a count of zero.
        var shown = game.Views<TopMoneyItemView>().Single().txt_count;
        Items.GetItem(ItemIdType.Money, 30);
        Items.LoseItem(ItemIdType.Money, 30);
        Assert.EndsWith(" 0", shown.Value);

        Items.GetItem(ItemIdType.Money, 123456);
        // 123456 / 10000 is 12.3456, and the count is cut to two decimals, not rounded to 12.35.
        Assert.EndsWith(" 12.34万", shown.Value);
    }

    [Theory]
    [InlineData(ItemIdType.LunHuiBi, 9999)]
    [InlineData(ItemIdType.ZuanShi, 99999)]
    public void A_cell_of_a_rare_item_shows_a_large_count_clear_of_its_stars(ItemIdType item, long count)
    {
        Items.GetItemWithAwardPanel([ItemStack.Of(item, count)]);
        game.Advance(seconds: 1);
        var cell = game.Views<AwardItemView>().Single();
        var lastStar = cell.rarityStarList.Last(star => star.Active).WorldBounds;
        // The count's left edge is taken from its first visible glyph, since blank glyphs would
        // put it too far left. LocalToWorld then brings it into the same space as the star's
        // bounds.
        var ink = cell.txt_count.Block.Glyphs.ToArray().Where(glyph => !glyph.IsBlank).Min(glyph => glyph.Box.Left);
        var countStart = cell.txt_count.LocalToWorld(new Vector2(ink, 0)).X;
        Assert.True(countStart > lastStar.Right, $"{cell.txt_count.Value} begins at {countStart}, before {lastStar.Right}");
    }
}
