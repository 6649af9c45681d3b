namespace Homeward.Framework;

public partial class GameTimeManager
{
    private const int LastDayOfAKu = 28;

    private static readonly string[] SmugglerFoundDead =
    [
        "一个大麻袋被抛在垃圾桶旁，正不断渗出红色的液体，麻袋的口并没有完全封好，一只伤痕累累的手露在了麻袋外",
        "你大着胆子揭开麻袋......晴天霹雳！麻袋里装着的竟然是赛高的尸体！",
        "你吓得瘫倒在地，脑子里却浮现起辰辰说要去联系中间人时高兴的脸......赛高的死一定跟她有关系......",
        "回国的路已经断绝，你既后悔，又绝望",
    ];

    /// <summary>Moves the run on to the next morning.</summary>
    public void NextDay()
    {
        var run = RoleManager.Run;

        // The scene switch saves, and would store a morning that still has yesterday's notices.
        using (ArchiveManager.Instance.HoldSaves())
        {
            RollWorldOver();
            RollCountersOver(run);
            GameSceneManager.Instance.OnNewDayStart();
            OpenMorning();
            if (SingleGameManager.Instance.OnCheckIfDead())
            {
                return;
            }

            if (run.day > LastDayOfAKu)
            {
                var aKu = NPCManager.Instance[NPCIDType.AKu];
                aKu.disappeard = aKu.hide = !run.aKuSendMeBack;
            }
        }

        TellMorningStory(run);
    }

    /// <summary>The order matters: the shops and the people still see the ending day's counter and weather.</summary>
    private static void RollWorldOver()
    {
        RecordManager.Instance.OnNewDayStart();
        DiXiaQianZhuangManager.Instance.GenerateHuiLv();
        BuffManager.Instance.OnEndDay();
        ShopManager.Instance.BrushShop();
        ShopManager.Instance.BrushHeiShiShop();
        NPCManager.Instance.OnStartNewDay();
        WeatherManager.Instance.SetNewWeather();
    }

    private static void RollCountersOver(SingleGameData run)
    {
        foreach (var item in ItemManager.Instance.Knapsack)
        {
            item.todayOpenNum = 0;
        }

        foreach (var npc in run.npcList)
        {
            npc.todayUseNum = 0;
        }

        run.todayUseJinShouZhi = false;
        run.todayGetMoonCardAward = false;
        run.day++;
        run.nextAppearJinShouZhiDay = Math.Max(0, run.nextAppearJinShouZhiDay - 1);
    }

    private static void OpenMorning()
    {
        GameSceneManager.Instance.GoToScene(SceneType.Home);
        PanelManager.Instance.OpenPanel<UseItemPanel>(PanelManager.Instance.trans_layer3);
        PanelManager.Instance.OpenPanel<DailyResultPanel>(PanelManager.Instance.trans_layer3);
        RecordManager.Instance.AddGaoShi();
        EventCenter.Broadcast(TheEventType.NextDay);
    }

    private static void TellMorningStory(SingleGameData run)
    {
        if (run.result_chenChen1)
        {
            DialogManager.Instance.Narrate(SmugglerFoundDead, () => StoryEnding.Reach(ResultType.ChenChen1, pass: false));
            return;
        }

        RecordManager.Instance.DailyDialog();
        RecordManager.Instance.BadBuffDialog();
    }
}
