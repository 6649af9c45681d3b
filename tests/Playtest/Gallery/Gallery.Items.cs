/*
 * Stages the knapsack, the award screen and the various item tips, mostly with the longest texts
 * in the tables to show whether they fit. Wordiest supplies such an item, FillKnapsack one stack
 * or more of everything, and OpenInRun starts a run and opens a panel above it. The other parts of
 * the class use the last two as well.
 */
namespace Homeward.Playtest;

// The knapsack, the supplies, awards and item tips.
internal static partial class Gallery
{
    /// <summary>
    /// Searches the item table on each read and wraps the row with the longest full description as
    /// a stack of one.
    /// </summary>
    private static ItemData Wordiest => ItemStack.Of(
        (ItemIdType)DataTable.table.TbItem.DataList.MaxBy(item => item.FullDescription().Length)!.Id, 1);

    [Shot]
    private static void KnapsackPanel(GameDriver game)
    {
        game.StartRun();
        FillKnapsack(game);
        game.Tap(game.Panel<SingleGameBGMenuPanel>().btn_knapsack);
        // Needs the filled knapsack, as MaxBy returns null when no usable item is there and the
        // tap would then fail.
        var usable = game.Panel<KnapsackPanel>().viewList.Where(cell => cell.setting.IsUsable());
        game.Tap(usable.MaxBy(cell => cell.setting.FullDescription().Length)!.btn);
    }

    [Shot]
    private static void KnapsackPanel_FirstDay(GameDriver game) =>
        game.StartRun().Tap(game.Panel<SingleGameBGMenuPanel>().btn_knapsack);

    [Shot]
    private static void UseItemPanel(GameDriver game)
    {
        game.StartRun(TalentIDType.JiaLiKaiXiaoMaiBuDe, TalentIDType.YiXueShiJia, TalentIDType.WaiMaiXiaoGe);
        // Opened directly, with three talents chosen at the start of the run instead of an item
        // used.
        Panels.OpenPanel<UseItemPanel>(Panels.trans_layer3);
    }

    [Shot]
    private static void AwardPanel(GameDriver game)
    {
        game.StartRun();
        Items.GetItemWithAwardPanel(
        [
            ItemStack.Of(ItemIdType.Money, 1200),
            ItemStack.Of(ItemIdType.LunHuiBi, 2000),
            ItemStack.Of(ItemIdType.JinTiao, 1),
        ]);
    }

    [Shot]
    private static void ItemTipsPanel(GameDriver game) => OpenInRun<ItemTipsPanel>(game, Wordiest);

    [Shot]
    private static void HandleItemTipsPanel(GameDriver game) =>
        OpenInRun<HandleItemTipsPanel>(game, ItemStack.Of(ItemIdType.GuoQiDeHeFan, 2));

    /// <summary>
    /// The blank offer and person only fill the panel's arguments; nothing is bought.
    /// </summary>
    [Shot]
    private static void BuyItemTipsPanel(GameDriver game) =>
        OpenInRun<BuyItemTipsPanel>(game, Wordiest, new ShopItem(), new NPCData());

    [Shot]
    private static void ItemTeXiePanel(GameDriver game)
    {
        OpenInRun<ItemTeXiePanel>(game, Wordiest);

        // It has no pool of its own, which the framework reports.
        game.ClearLog();
    }

    [Shot]
    private static void FloatTipsPanel(GameDriver game)
    {
        game.StartRun();
        Panels.OpenFloatTipsPanel(Wordiest, 700, 400, 0);
    }

    /// <summary>
    /// The arguments go to the panel untyped, so the compiler does not check their number or order
    /// against what the panel reads.
    /// </summary>
    private static void OpenInRun<T>(GameDriver game, params object?[] args)
        where T : PanelBase, new()
    {
        game.StartRun();
        Panels.OpenPanel<T>(Panels.trans_layer4, args);
    }

    private static void FillKnapsack(GameDriver game)
    {
        foreach (var item in DataTable.table.TbItem.DataList)
        {
            // The remainder plus one gives 1 to 12 units, never none: id 25 gives 2. Money is set
            // apart with a large sum. Units are added to what is there, so repeated calls pile up.
            Items.GetItem((ItemIdType)item.Id, item.Id == (int)ItemIdType.Money ? 12480 : item.Id % 12 + 1);
        }

        game.Advance(seconds: 4);
    }
}
