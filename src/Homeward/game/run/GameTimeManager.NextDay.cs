namespace Homeward.Framework;

// The turn from one day of a run to the next.
public sealed partial class GameTimeManager
{
    private const int LastDayOfAKu = 28;

    /// <summary>Moves the run on to the next morning.</summary>
    public void NextDay()
    {
        // The scene switch saves, and would store a morning that still has yesterday's notices.
        using (ArchiveManager.Instance.HoldSaves())
        {
            RollWorldOver();
            RollCountersOver();
            GameSceneManager.Instance.OnNewDayStart();
            OpenMorning();
            if (SingleGameManager.Instance.OnCheckIfDead())
            {
                return;
            }

            if (Run.day > LastDayOfAKu)
            {
                var aKu = NPCManager.Instance[NPCIDType.AKu];
                aKu.disappeard = aKu.hide = !Run.aKuSendMeBack;
            }
        }

        TellMorningStory();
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

    private static void RollCountersOver()
    {
        foreach (var item in Items.Knapsack)
        {
            item.todayOpenNum = 0;
        }

        foreach (var npc in Run.npcList)
        {
            npc.todayUseNum = 0;
        }

        Run.todayUseJinShouZhi = false;
        Run.todayGetMoonCardAward = false;
        Run.day++;
        Run.nextAppearJinShouZhiDay = Math.Max(0, Run.nextAppearJinShouZhiDay - 1);
    }

    private static void OpenMorning()
    {
        GameSceneManager.Instance.GoToScene(SceneType.Home);
        Panels.OpenPanel<UseItemPanel>(Panels.trans_layer3);
        Panels.OpenPanel<DailyResultPanel>(Panels.trans_layer3);
        RecordManager.Instance.AddGaoShi();
        EventCenter.Broadcast(TheEventType.NextDay);
    }

    private static void TellMorningStory()
    {
        if (!RecordManager.Instance.CheckIfSmugglerFoundDead())
        {
            RecordManager.Instance.DailyDialog();
            RecordManager.Instance.BadBuffDialog();
        }
    }
}
