/*
 * Brings the game to its areas, its map and its notice board, one screen to a method marked Shot,
 * and leaves it there. Most area shots go through VisitAtItsBusiest, which starts a run, fills in
 * people, places and goods, and only then enters the area. The map and the notice board build on
 * the same state and go on by taps.
 */
namespace Homeward.Playtest;

// The areas, the map and the notice board.
internal static partial class Gallery
{
    [Shot]
    private static void HomePanel(GameDriver game) => VisitAtItsBusiest(game, SceneType.Home);

    [Shot]
    private static void HomePanel_FirstMorning(GameDriver game) => game.StartRun();

    [Shot]
    private static void PinMinQuPanel(GameDriver game) => VisitAtItsBusiest(game, SceneType.PinMinQu);

    [Shot]
    private static void PinMinQuPanel_Late(GameDriver game)
    {
        game.StartRun();
        game.Run.day = 26;
        // Marks the box as used once today, before the area is entered.
        NPCManager.Instance[NPCIDType.BaoXiang].todayUseNum = 1;
        GameSceneManager.Instance.GoToScene(SceneType.PinMinQu);
    }

    [Shot]
    private static void XiaoZhenPanel(GameDriver game) => VisitAtItsBusiest(game, SceneType.XiaoZhen);

    [Shot]
    private static void YuLinPanel(GameDriver game) => VisitAtItsBusiest(game, SceneType.YuLin);

    [Shot]
    private static void JieTouPanel(GameDriver game) => VisitAtItsBusiest(game, SceneType.JieTou);

    [Shot]
    private static void FuRenQuPanel(GameDriver game) => VisitAtItsBusiest(game, SceneType.FuRenQu);

    [Shot]
    private static void LuTianJiuBaPanel(GameDriver game) => VisitAtItsBusiest(game, SceneType.LuTianJiuBa);

    [Shot]
    private static void MapPanel(GameDriver game)
    {
        VisitAtItsBusiest(game, SceneType.PinMinQu);
        // The visit has just unlocked every area, so one is locked again afterwards, and before
        // the map opens, to show a locked place among the open ones.
        GameSceneManager.Instance.FindPosData(SceneType.LuTianJiuBa)!.unlocked = false;
        game.Tap(game.Panel<SingleGameBGMenuPanel>().btn_out);
        game.Tap(game.Views<SinglePosView>().Single(place => place.sceneType == SceneType.XiaoZhen).btn);
        game.Advance(seconds: 0.5f);
    }

    [Shot]
    private static void GaoShiLanPanel(GameDriver game)
    {
        VisitAtItsBusiest(game, SceneType.Home);
        // Rolls with a maximum of 100 give their minimum and others one less than their maximum:
        // (0, 100) gives 0 and (0, 5) gives 4. It must be set before AddGaoShi, which comes next.
        game.Dice.Force = (min, max) => max == 100 ? min : max - 1;
        RecordManager.Instance.AddGaoShi();
        game.Tap(game.Views<GaoShiLanNPCView>()[0].btn);
    }

    [Shot]
    private static void DiXiaQianZhuangPanel(GameDriver game) => OpenInRun<DiXiaQianZhuangPanel>(game);

    /// <summary>A week into a run, with everyone present and a bonus box everywhere.</summary>
    private static void VisitAtItsBusiest(GameDriver game, SceneType area)
    {
        game.StartRun();
        game.Run.day = 7;
        Items.GetItem(ItemIdType.Money, 486);
        Items.GetItem(ItemIdType.BaoXiang, 1);
        // QueTuiChengXuYuan alone stays hidden; the rest are shown, whatever the run had dealt.
        foreach (var npc in game.Run.npcList)
        {
            (npc.hide, npc.haoGanDu, npc.xingYunZhi) = (npc.Id == NPCIDType.QueTuiChengXuYuan, 62, 50);
        }

        // The alertness grows with the number of the area, so that areas differ: one numbered 3 in
        // SceneType gets 18.
        foreach (var place in game.Run.posList)
        {
            (place.unlocked, place.haveUltraBox, place.jingJieZhi) = (true, true, 6 * (int)place.sceneType);
        }

        GameSceneManager.Instance.GoToScene(area);
        game.Advance(seconds: 4);
    }
}
