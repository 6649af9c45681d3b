/*
 * Stages the two menus that frame a run and the tips they open. The menu shots write straight into
 * the run's data to show full or crowded states, while the tips shots go through BuffManager and
 * then tap the first condition. As elsewhere in this class, the run is started first and the state
 * set before the screen is opened.
 */
namespace Homeward.Playtest;

// The run's two menus and its details.
internal static partial class Gallery
{
    [Shot]
    private static void SingleGameMenuPanel(GameDriver game)
    {
        game.StartRun();
        game.Run.day = 28;
        // Raises value and limit together. The two exceptions below must follow this line, or it
        // would overwrite them.
        game.Run.realProList.ForEach(property => property.num = property.limit = 150);
        game.Run.realProList[2].num = 20;
        game.Run.realProList[3].num = 60;
        // Three fillings make the stacks large, with 37440 units of money from these calls alone.
        FillKnapsack(game);
        FillKnapsack(game);
        FillKnapsack(game);
        // Writes an entry for each row of the table into the run directly, without going through
        // BuffManager.
        foreach (var buff in DataTable.table.TbBuff.DataList)
        {
            game.Run.buffDic[buff.Id] = new BuffData { id = buff.Id, setting = buff };
        }

        GameSceneManager.Instance.GoToScene(SceneType.XiaoZhen);
        EventCenter.Broadcast(TheEventType.ClickedPos, SceneType.XiaoZhen);
    }

    [Shot]
    private static void SingleGameBGMenuPanel(GameDriver game)
    {
        game.StartRun(TalentIDType.MoonCard, TalentIDType.ShouChongFuLi, TalentIDType.DaYueKa);
        game.Run.nextAppearJinShouZhiDay = 0;
        // Gives all areas the same alertness of 68 and no rest taken today.
        game.Run.posList.ForEach(area => (area.jingJieZhi, area.todayRelaxNum) = (68, 0));
        GameSceneManager.Instance.GoToScene(SceneType.PinMinQu);
    }

    [Shot]
    private static void TipsPanel(GameDriver game)
    {
        game.StartRun();
        BuffManager.Instance.AddBuff(BuffIdType.FaShao);
        // Adding a condition can bring up overlays, which have to go before the icon beneath can
        // be tapped.
        game.CloseOverlays();
        game.Tap(game.Views<SingleBuffView>()[0].btn);
    }

    [Shot]
    private static void TipsPanel_FiveConditions(GameDriver game)
    {
        game.StartRun();
        BuffIdType[] conditions =
            [BuffIdType.FaShao, BuffIdType.ShouShang, BuffIdType.DianKuang, BuffIdType.KouGan, BuffIdType.JiE];
        Array.ForEach(conditions, condition => BuffManager.Instance.AddBuff(condition));
        game.CloseOverlays();
        // One tap on the first icon is enough, with all five conditions already added.
        game.Tap(game.Views<SingleBuffView>()[0].btn);
    }

    [Shot]
    private static void PropertyDesPanel(GameDriver game) =>
        game.StartRun().Tap(game.Panel<SingleGameMenuPanel>().btn_des);

    [Shot]
    private static void PropertyDesPanel_Talents(GameDriver game)
    {
        // The query runs only when the list below spreads it, and yields the ten talents with the
        // longest function texts.
        var wordiest = DataTable.table.TbTalent.DataList
            .OrderByDescending(talent => talent.FunctionDes.Length)
            .Take(10);
        game.StartRun([.. wordiest.Select(talent => (TalentIDType)talent.Id)])
            .Tap(game.Panel<SingleGameMenuPanel>().btn_des);
        game.TapText("天赋");
    }
}
