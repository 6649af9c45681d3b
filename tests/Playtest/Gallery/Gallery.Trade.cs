/*
 * Sets up the screens where things are bought, sold, won from boxes or stored. A shot typically
 * starts a run, hands out money or goods, and walks to the keeper's scene through a shared helper
 * before it taps in the panel that opens. The helpers return the open panel or its rows, so that
 * shots can pick cells by position; a position that the list does not have makes the shot fail.
 * Talents and upgrades are chosen before or with the start of the run, not after it.
 */
namespace Homeward.Playtest;

// The shops, the scrapyard, the boxes and the safe box.
internal static partial class Gallery
{
    [Shot]
    private static void ShopPanel(GameDriver game)
    {
        game.StartRun();
        Items.GetItem(ItemIdType.Money, 486);
        var rows = VisitShop(game, NPCIDType.Shop);
        // Two taps on the first row and one on the fourth put different amounts into the basket.
        Array.ForEach([rows[0], rows[0], rows[3]], row => game.Tap(row.btn_add));
    }

    [Shot]
    private static void ShopPanel_TopLevel(GameDriver game)
    {
        game.StartRun(TalentIDType.ZhiZunVIP);
        Items.GetItem(ItemIdType.Money, 9000);
        var rows = VisitShop(game, NPCIDType.Shop);
        game.Tap(rows[^1].btn_add);
        game.Tap(rows[^2].btn_add);
        game.TapText("购买");
        game.Advance(3);
        // The first two choices are already paid for by now, so this tap starts a new basket and
        // the picture shows both a finished purchase and a pending one.
        game.Tap(rows[^3].btn_add);
    }

    [Shot]
    private static void ShopPanel_BlackMarket(GameDriver game)
    {
        game.StartRun(TalentIDType.JiangHuRen);
        game.Run.day = 25;
        Items.GetItem(ItemIdType.Money, 2350);
        // The stock is drawn anew after the day is set and before the shop opens, so that the rows
        // come from day 25.
        ShopManager.Instance.BrushHeiShiShop();
        game.Tap(VisitShop(game, NPCIDType.HeiShiShangRen)[1].btn_add);
    }

    [Shot]
    private static void SellPanel(GameDriver game)
    {
        FillKnapsack(game.StartRun());
        var rows = VisitScrapyard(game).knapsackItemViewList;
        game.Tap(rows[0].btn_chooseAll);
        game.Tap(rows[3].btn_add);
    }

    [Shot]
    private static void SellPanel_Items(GameDriver game)
    {
        FillKnapsack(game.StartRun());
        var panel = VisitScrapyard(game);
        game.Tap(panel.tag_item);
        game.Tap(panel.knapsackItemViewList[2].btn_chooseAll);
    }

    [Shot]
    private static void SellPanel_Empty(GameDriver game) => VisitScrapyard(game.StartRun());

    [Shot]
    private static void BaoXiangResPanel(GameDriver game) => OpenSacks(game, 0);

    [Shot]
    private static void BaoXiangResPanel_Picking(GameDriver game)
    {
        // The third sack is tapped last, and a quarter of a second later its animation is still
        // under way.
        OpenSacks(game, 3);
        game.Advance(0.25f);
    }

    [Shot]
    private static void BaoXiangResPanel_Arranged(GameDriver game)
    {
        OpenSacks(game, 5);
        game.Advance(3);
    }

    [Shot]
    private static void BaoXiangResPanel_FaceUp(GameDriver game)
    {
        game.StartRun();
        GoToPlaceOf(game, NPCIDType.GaoJiBaoXiang);
        // Answers 3 to a roll whose lower bound is 2 and null to every other. It must be in place
        // before the box is opened, as that is when the contents are rolled.
        game.Dice.Force = (min, max) => min == 2 ? 3 : null;
        BaoXiangManager.Instance.OpenGaoJiBaoXiang(reGenerate: false);
        game.Frame();
    }

    [Shot]
    private static void BaoXianXiangPanel(GameDriver game)
    {
        // Single throws unless exactly one upgrade has this type. The level is raised before the
        // run starts.
        game.Info.upgradeDataList
            .Single(upgrade => (UpgradeType)upgrade.setting.Type == UpgradeType.BaoXianXiang)
            .curLevel = 3;
        FillKnapsack(game.StartRun());
        var panel = OpenSafeBox();
        // Seven taps on four cells: 15, 11 and 20 are tapped twice in a row, 3 once.
        foreach (var index in (int[])[15, 15, 11, 11, 20, 20, 3])
        {
            game.Tap(panel.viewList[index].btn);
        }
    }

    [Shot]
    private static void BaoXianXiangPanel_New(GameDriver game)
    {
        game.StartRun();
        Items.GetItem(ItemIdType.BaoXiang, 1);
        OpenSafeBox();
    }

    private static void GoToPlaceOf(GameDriver game, NPCIDType npc)
    {
        GameSceneManager.Instance.GoToScene((SceneType)NPCManager.Instance[npc].belongScene);
        game.Advance(1);
    }

    /// <summary>
    /// The rows are collected after the panel has opened, and in their order on the screen shots
    /// index them from either end.
    /// </summary>
    private static List<ShopItemView> VisitShop(GameDriver game, NPCIDType keeper)
    {
        GoToPlaceOf(game, keeper);
        Panels.OpenPanel<ShopPanel>(Panels.trans_layer2, NPCManager.Instance[keeper]);
        return game.Views<ShopItemView>();
    }

    private static SellPanel VisitScrapyard(GameDriver game)
    {
        GoToPlaceOf(game, NPCIDType.FeiPinZhan);
        NPCManager.Instance.OnClickNPCView(NPCManager.Instance[NPCIDType.FeiPinZhan]);
        return game.Panel<SellPanel>();
    }

    private static BaoXianXiangPanel OpenSafeBox() =>
        Panels.OpenPanel<BaoXianXiangPanel>(Panels.trans_layer3, Items.FindCurBaoXianXiang())!;

    private static void OpenSacks(GameDriver game, int count)
    {
        game.StartRun(TalentIDType.ShiJianZhangKongZhe);
        GoToPlaceOf(game, NPCIDType.BaoXiang);
        BaoXiangManager.Instance.OnOpenBaoXiang(reGenerate: false);
        var sacks = game.Panel<BaoXiangResPanel>().maDaiViewList;
        game.Advance(1.5f);
        for (var pick = 0; pick < count; pick++)
        {
            game.Advance(0.6f);
            // Steps of three spread the picks out: with 10 sacks, five picks take 0, 3, 6, 9 and
            // 2. The remainder keeps the index inside the list.
            game.Tap(sacks[pick * 3 % sacks.Count].btn);
        }
    }
}
