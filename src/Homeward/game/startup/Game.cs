namespace Homeward.Gameplay;

/// <summary>Brings the game up: resources, tables, save, managers, login and at last the entry.</summary>
public sealed partial class Game : Component
{
    /// <summary>When false, the component does nothing at start-up.</summary>
    public bool startGame = true;

    /// <summary>Whether the animated figures follow <see cref="GetKaRouRate"/>.</summary>
    public bool kaRou;

    public bool gameEntered;

    static Game() => Singletons.OnReset(() => Instance = null!);

    /// <summary>Absent until the start-up has begun.</summary>
    public static Game Instance { get; private set; } = null!;

    /// <summary>The rate at which time runs; a hit-stop (KaRou) would lower it.</summary>
    public float GetKaRouRate() => 1;

    public void StartGame() => StartRoutine(CopyFromStreamToPersist(TableOK));

    /// <summary>Goes on from the copied resources to the login.</summary>
    public void TableOK()
    {
        try
        {
            DataTable.LoadTableData();
            RoleManager.Instance.Init();
        }
        catch (TableException e)
        {
            Log.Error(e.Message);
            StopAtDamagedFiles([e.FileName]);
            return;
        }
        catch (UnreadableSaveException e)
        {
            Log.Error(e.Message);
            OfferFreshSave();
            return;
        }

        if (RoleManager.Instance.fromBackup)
        {
            TellOfBackup();
            return;
        }

        InitManagersAndLogIn();
    }

    /// <summary>Called once, when the play-time gate allows play.</summary>
    public void EnterGame()
    {
        GameTimeManager.Instance.Init();
        GameTimeManager.Instance.RealityTimeProcess();
        GameTimeManager.Instance.RealitySecondProcess();
        if (SaveRoot.singleGameData is null)
        {
            GameSceneManager.Instance.GoToScene(SceneType.Main);
        }
        else
        {
            Backdrops.Expect(SceneType.Home);
            Panels.OpenCommonHint("您有未完成的游戏进度，是否继续逃生？", ContinueRun, AbandonRun);
        }

        gameEntered = true;
    }

    /// <summary>
    /// Takes up the save file anew once a download has replaced it, as if the start-up had found it: the managers are
    /// set up on it again, and a game that was entered is entered again.
    /// </summary>
    public void ReloadSave()
    {
        // Until the start-up has read the file, it will read the new one itself.
        if (SaveRoot is null)
        {
            return;
        }

        ArchiveManager.Instance.DropHolds();
        RoleManager.Instance.Init();
        InitManagers();
        if (gameEntered)
        {
            RecordManager.Instance.Clear();
            RecordManager.Instance.OnStartNewGame();
            GameSceneManager.Instance.CloseScreens();
            CloseWhatActsOnTheReplacedSave();
            Panels.OpenPanel<LaunchPanel>(Panels.trans_layer1);
            EnterGame();
        }
    }

    protected override void OnStart()
    {
        Log.Info("theLong" + UIUtil.ShowBigCount(long.MinValue));
        if (!startGame)
        {
            return;
        }

        SDKManager.Instance.Init();
        Host.Current.TargetFrameRate = 60;
        Host.Current.KeepScreenAwake = true;
        Instance = this;
        Panels.Init();
        Panels.OpenPanel<LaunchPanel>(Panels.trans_layer1);
        StartGame();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && gameEntered)
        {
            SaveRoot.timeData.offlineIncomeGet = false;
        }
    }

    private static void InitManagersAndLogIn()
    {
        InitManagers();
        LoginSDKManager.Instance.Init();
    }

    /// <summary>Binds the managers to the save root, in the order in which each needs the others.</summary>
    private static void InitManagers()
    {
        SingleGameManager.Instance.Init();
        GameSceneManager.Instance.Init();
        Items.Init();
        NPCManager.Instance.Init();
        ShopManager.Instance.Init();
        MapManager.Instance.Init();
        BuffManager.Instance.Init();
        Properties.Init();
        DiXiaQianZhuangManager.Instance.Init();
        TalentManager.Instance.Init();
        WeatherManager.Instance.Init();
        ZhanLingManager.Instance.Init();
        BaoXiangManager.Instance.Init();
        AchivementManager.Instance.Init();
        UpgradeManager.Instance.Init();
        Dialogs.Init();
        RecordManager.Instance.Init();
        JudgeManager.Instance.Init();
        GameTimeManager.Instance.Init();
        RoleManager.Instance.EnterGameInit();
    }

    /// <summary>
    /// Closes the questions, award lists, item tips and videos that the replaced save left open: answered, they would act
    /// on a root that is gone. The toasts stay, as what they tell has happened.
    /// </summary>
    private static void CloseWhatActsOnTheReplacedSave()
    {
        var left = PanelManager.ViewsUnder<PanelBase>(Panels.trans_layer4)
            .Where(panel => panel is not (FloatWindowPanel or TongZhiPanel))
            .ToList();
        left.ForEach(Panels.ClosePanel);
    }

    private static void ContinueRun()
    {
        GameSceneManager.Instance.GoToScene(SceneType.Home);
        RecordManager.Instance.ResumeDemand();
    }

    private static void AbandonRun()
    {
        Items.DropRunItems();
        RecordManager.Instance.Clear();
        SaveRoot.singleGameData = null;
        GameSceneManager.Instance.GoToScene(SceneType.Main);
    }
}
