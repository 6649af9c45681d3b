/*
 * Starts a run by building its record in the save root. StartNewGame holds saves back while
 * SetUpRun works, and asks for the daily dialog once the hold has ended. SetUpRun creates the
 * record first, since Run throws without one, then fills in properties, world and first-day state
 * before it goes to the home scene, and applies talents and starting items after that. A property
 * left by the last run in lunHuiZhePro is used up on the way.
 */
namespace Homeward.Gameplay;

/// <summary>The course of a run (a "single game"): its start, its nights and its end.</summary>
public sealed partial class SingleGameManager : RuleManager<SingleGameManager>
{
    /// <summary>
    /// These gifts have no count here: ApplyTalents takes it from the first of the talent's own
    /// numbers, so that list must not be empty.
    /// </summary>
    private static readonly (TalentIDType Talent, ItemIdType Item)[] AwardedGifts =
    [
        (TalentIDType.MoonCard, ItemIdType.ZuanShi),
        (TalentIDType.DiZhuJiaDeShaErZi, ItemIdType.Money),
    ];

    private static readonly (TalentIDType Talent, ItemIdType Item, int Count)[] PackedGifts =
    [
        (TalentIDType.JiaLiKaiXiaoMaiBuDe, ItemIdType.XiaoKuaiLe, 5),
        (TalentIDType.DaiShuiDeRen, ItemIdType.KuangQuanShui, 4),
        (TalentIDType.YiXueShiJia, ItemIdType.YiYaoXiang, 1),
        (TalentIDType.TeJiChuShi, ItemIdType.XiaoDangJiaDeFanHe, 1),
        (TalentIDType.YanCaoJuDe, ItemIdType.YingTongHuo, 5),
        (TalentIDType.WaiMaiXiaoGe, ItemIdType.BianDang, 5),
    ];

    public void StartNewGame(List<int> choosedTalentIdList)
    {
        // The scene switch saves, and would store a run with no area unlocked and nothing in its knapsack.
        using (ArchiveManager.Instance.HoldSaves())
        {
            SetUpRun(choosedTalentIdList);
        }

        RecordManager.Instance.DailyDialog();
    }

    private void SetUpRun(List<int> talents)
    {
        RecordManager.Instance.OnStartNewGame();
        Items.GetItem(ItemIdType.Money, 0);
        // This replaces any earlier run, and the steps below reach the new one through Run. It
        // keeps the caller's list itself, not a copy, so a later change to that list would change
        // the run.
        gameInfo.singleGameData = new SingleGameData { choosedTalentList = talents };

        var carriedProperty = CreateProperties();
        CreateWorld();
        PrepareFirstDay();
        GameSceneManager.Instance.GoToScene(SceneType.Home);

        ApplyTalents(carriedProperty);
        Items.GetItem(ItemIdType.GuoQiDeHeFan, 2);
        Items.GetItem(ItemIdType.KuangQuanShui, 1);
        GameSceneManager.Instance.OnNewDayStart();
        RecordManager.Instance.AddGaoShi();
    }

    /// <summary>Returns whether one of the properties was carried over from the last run.</summary>
    private bool CreateProperties()
    {
        var carried = false;
        foreach (var row in DataTable.table.TbProperty.DataList)
        {
            var id = (PropertyIdType)row.Id;
            var num = row.InitNum;
            if (gameInfo.lunHuiZhePro?.id == row.Id)
            {
                num = gameInfo.lunHuiZhePro.num;
                // Cleared once its value is taken, so it serves one run only; the null-conditional
                // test above then fails for the remaining rows.
                gameInfo.lunHuiZhePro = null;
                carried = true;
            }

            // A talent's fixed value wins over the table's and the carried one: with ChiXiDaShi
            // chosen, Hungry starts at 100 whatever num holds. A carried value that loses this way
            // is still used up and reported as carried.
            Run.proList.Add(new() { id = row.Id, num = TalentValue(id) ?? num, limit = StartLimit(id), setting = row });
        }

        Properties.RefreshProLimit();
        return carried;
    }

    /// <summary>
    /// Null means that no chosen talent fixes this property, and lets the caller fall back to its
    /// own number.
    /// </summary>
    private static int? TalentValue(PropertyIdType id) => id switch
    {
        PropertyIdType.Hungry when TalentIDType.ChiXiDaShi.IsChosen() => 100,
        PropertyIdType.Strong when TalentIDType.TianShengShenLi.IsChosen() => TalentIDType.TianShengShenLi.Number(),
        PropertyIdType.Clean when TalentIDType.YeDianWangZi.IsChosen() => TalentIDType.YeDianWangZi.Number(),
        _ => null,
    };

    /// <summary>
    /// Only XingDongLi is raised, and only with KeJi chosen: a limit of 100 and a fraction of 0.2
    /// give 1.2 * 100 = 120.
    /// </summary>
    private static long StartLimit(PropertyIdType id)
    {
        var limit = Properties.PropertyLimit(id);
        return id == PropertyIdType.XingDongLi && TalentIDType.KeJi.IsChosen()
            ? ((1 + TalentIDType.KeJi.Fraction()) * limit).Rounded()
            : limit;
    }

    private static void CreateWorld()
    {
        foreach (var row in DataTable.table.TbNPC.DataList)
        {
            var npc = new NPCData();
            npc.Init(row);
            Run.npcList.Add(npc);
        }

        foreach (var row in DataTable.table.TbScene.DataList.Where(row => row.IsPos))
        {
            Run.posList.Add(new PosData { sceneType = (SceneType)row.Id, setting = row });
        }
    }

    private static void PrepareFirstDay()
    {
        EndDayManager.Instance.RefreshRdmBeStolenRate();
        NPCManager.Instance.OnStartNewDay();
        ShopManager.Instance.BrushShop();
        ShopManager.Instance.BrushHeiShiShop();
        Run.nextAppearJinShouZhiDay = ADManager.Instance.NextADAppearDay();
        Run.remainJinShouZhiNum = ADManager.Instance.RemainJinShouZhiNum();
        DiXiaQianZhuangManager.Instance.OnStartNewGame();
        WeatherManager.Instance.SetNewWeather();
        PaymentSchedule.Begin();
    }

    private static void ApplyTalents(bool carriedProperty)
    {
        foreach (var (talent, item) in AwardedGifts.Where(gift => gift.Talent.IsChosen()))
        {
            Items.GetItemWithAwardPanel([ItemStack.Of(item, talent.Numbers()[0])]);
        }

        foreach (var (_, item, count) in PackedGifts.Where(gift => gift.Talent.IsChosen()))
        {
            Items.GetItem(item, count);
        }

        // The flag is needed because CreateProperties has already cleared lunHuiZhePro by now.
        if (carriedProperty)
        {
            RecordManager.Instance.AddRecord($"触发天赋：{TalentIDType.LunHuiZhe.Row().Name}随机保留一部分属性到下一局");
        }

        ZhanLingManager.Instance.OnStartNewGame();
        // A talent function must not add to or remove from this list, or the loop would throw.
        foreach (var id in Run.choosedTalentList)
        {
            TalentManager.Instance.OnTalentFunction((TalentIDType)id);
        }
    }
}
