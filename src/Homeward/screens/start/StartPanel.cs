namespace Homeward.Screens;

/// <summary>The title screen: the ways into a run and to the nurture screen, and the two sound switches.</summary>
public sealed class StartPanel : PanelBase
{
    public Button btn_start = null!;
    public Button btn_yangCheng = null!;
    public Node grid_lunHuiBi = null!;
    public Text txt_edition = null!;
    public Button btn_music = null!;
    public Node obj_musicOn = null!;
    public Button btn_effects = null!;
    public Node obj_effectsOn = null!;

    private static AuditionManager Sound => AuditionManager.Instance;

    private static bool MusicIsOn => Sound.curBGMVoice > 0;

    private static bool EffectsAreOn => Sound.curYinXiaoVoice >= 1;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        Backdrops.Expect("bg_talent");
        Backdrops.Expect("bg_yangCheng");
        addBtnListener(btn_start, () => GameSceneManager.Instance.GoToScene(SceneType.ChooseTalent));
        addBtnListener(btn_yangCheng, () => Panels.OpenPanel<YangChengPanel>(Panels.trans_layer2));
        addBtnListener(btn_music, SwitchMusic);
        addBtnListener(btn_effects, SwitchEffects);

        // The screen stays open under the nurture screen, where coins are won and spent.
        RegisterEvent(TheEventType.GetItem, RefreshLunHuiBiShow);
        RegisterEvent(TheEventType.LoseItem, RefreshLunHuiBiShow);
        RefreshLunHuiBiShow();
        ShowSwitches();
        txt_edition.SetText(Host.Current.Version);
    }

    /// <summary>Shows the coins of rebirth (LunHuiBi) to a player who has some.</summary>
    public void RefreshLunHuiBiShow()
    {
        ClearSingles(grid_lunHuiBi);
        if (Items.FindItemBySettingId(ItemIdType.LunHuiBi) is { } coins)
        {
            AddSingle<NoKuangItemView>(grid_lunHuiBi, coins);
        }
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(grid_lunHuiBi);
    }

    private void SwitchMusic()
    {
        if (MusicIsOn)
        {
            Sound.CloseBGM();
        }
        else
        {
            // A game that began with the music off has nothing playing to unmute.
            Sound.OpenBGM();
            Sound.PlayBGM(AudioClipType.Common);
        }

        ShowSwitches();
    }

    private void SwitchEffects()
    {
        if (EffectsAreOn)
        {
            Sound.CloseAudio();
        }
        else
        {
            Sound.OpenAudio();
        }

        ShowSwitches();
    }

    private void ShowSwitches() => (obj_musicOn.Active, obj_effectsOn.Active) = (MusicIsOn, EffectsAreOn);
}
