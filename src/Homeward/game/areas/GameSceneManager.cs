/*
 * Changes scenes by closing the three lower panel layers, moving the scene fields on and opening
 * the panels of the new scene. GoToScene sets the target and OnReallyGoToScene carries out the
 * change, ending with a save. Init must run before the area rules, which read the settings it
 * attaches. The morning's alertness flag is kept here until the home screen has told the player.
 */
namespace Homeward.Gameplay;

/// <summary>
/// Switches between the scenes, and keeps the run's areas with their alertness, closures and unlocks.
/// </summary>
public sealed partial class GameSceneManager : RuleManager<GameSceneManager>
{
    public SceneType lastSceneType;
    public SceneType curSceneType;
    /// <summary>
    /// The target that OnReallyGoToScene reads; set it before calling that method directly.
    /// </summary>
    public SceneType toGotToSceneType;

    /// <summary>Alertness rose this morning, and the player has not been told yet.</summary>
    public bool newDayJingJieZhiAdd;

    public override void Init()
    {
        base.Init();
        // Without a run in progress there are no areas to fill in.
        foreach (var area in gameInfo.singleGameData?.posList ?? [])
        {
            area.setting = DataTable.table.TbScene.Get(area.sceneType);
        }
    }

    public void GoToScene(SceneType sceneType)
    {
        toGotToSceneType = sceneType;
        OnReallyGoToScene();
    }

    public void OnReallyGoToScene()
    {
        CloseScreens();
        // The old scene has to be noted before it is overwritten, and the new one set before
        // OpenScreens, which chooses its panels by curSceneType.
        lastSceneType = curSceneType;
        curSceneType = toGotToSceneType;
        OpenScreens();
        ResourceManager.Instance.ReleaseUnused();
        // Saved last, when the scene fields have changed and the opening steps have run.
        ArchiveManager.Instance.Save();
    }

    /// <summary>Closes everything but the messages and notices of the top layer.</summary>
    public void CloseScreens()
    {
        Panels.CloseAllPanel(Panels.trans_layer1);
        Panels.CloseAllPanel(Panels.trans_layer2);
        Panels.CloseAllPanel(Panels.trans_layer3);
    }

    /// <summary>
    /// A scene without a case opens nothing, so a new area needs one here. Only the title and home
    /// choose music; the other scenes leave the current track alone.
    /// </summary>
    private void OpenScreens()
    {
        switch (curSceneType)
        {
            case SceneType.Main:
                // Drops a warning not yet given, so that it can't turn up at home in another run.
                newDayJingJieZhiAdd = false;
                Panels.OpenPanel<StartPanel>(Panels.trans_layer2);
                AuditionManager.Instance.PlayBGM(AudioClipType.Common);
                break;
            case SceneType.ChooseTalent:
                Panels.OpenPanel<ChooseTalentPanel>(Panels.trans_layer2);
                break;
            case SceneType.Home:
                OpenArea<HomePanel>();
                WarnOfRisenAlertness();
                AuditionManager.Instance.PlayBGM(MusicFor(Run.weather));
                break;
            case SceneType.PinMinQu:
                OpenArea<PinMinQuPanel>();
                break;
            case SceneType.XiaoZhen:
                OpenArea<XiaoZhenPanel>();
                break;
            case SceneType.YuLin:
                OpenArea<YuLinPanel>();
                break;
            case SceneType.JieTou:
                OpenArea<JieTouPanel>();
                break;
            case SceneType.FuRenQu:
                OpenArea<FuRenQuPanel>();
                break;
            case SceneType.LuTianJiuBa:
                OpenArea<LuTianJiuBaPanel>();
                break;
        }
    }

    private void OpenArea<T>() where T : PanelBase, new()
    {
        // The area lies on the lowest layer with its menus above. All three are layers that
        // CloseScreens empties, so nothing is left over at the next change.
        Panels.OpenPanel<T>(Panels.trans_layer1, curSceneType);
        Panels.OpenPanel<SingleGameBGMenuPanel>(Panels.trans_layer2, curSceneType);
        Panels.OpenPanel<SingleGameMenuPanel>(Panels.trans_layer3);
    }

    /// <summary>
    /// Cleared once told, so coming home again the same day does not repeat the warning.
    /// </summary>
    private void WarnOfRisenAlertness()
    {
        if (newDayJingJieZhiAdd)
        {
            Dialogs.Narrate("警戒似乎变得更严了，我得小心点了……");
            newDayJingJieZhiAdd = false;
        }
    }

    /// <summary>
    /// Weather without a track of its own, such as KuShu or DaWu, gets the common one.
    /// </summary>
    private static AudioClipType MusicFor(WeatherType weather) => weather switch
    {
        WeatherType.XiaoYu => AudioClipType.XiaoYu,
        WeatherType.BaoYu => AudioClipType.Rain,
        WeatherType.DaFeng => AudioClipType.DaFeng,
        WeatherType.TaiFeng => AudioClipType.TaiFeng,
        _ => AudioClipType.Common,
    };
}
