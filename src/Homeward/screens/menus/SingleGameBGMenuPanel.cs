/*
 * Wires each button to its panel or action and keeps three displays current: the offers, the
 * area's alertness and the first-step hint. Offers and alertness are redrawn by events, while the
 * hint is checked again after each frame. The map button flips openMap, which also decides whether
 * alertness is shown. Items sent with the FlyItemFly event are taken over by this panel, flown to
 * the knapsack button and closed there.
 */
namespace Homeward.Screens;

/// <summary>
/// The lower of a run's two menus: knapsack, phone, map, offers, giving up, and the area's alertness.
/// </summary>
public sealed class SingleGameBGMenuPanel : PanelBase
{
    public Button btn_knapsack = null!;
    public Button btn_giveUp = null!;
    public Button btn_jinShouZhi = null!;
    public Button btn_out = null!;
    public Node obj_jingJieZhi = null!;
    public Image img_jingJieZhiBar = null!;
    public Image rect_jingJieZhiBG = null!;
    public Image img_jingJieZhiBG2 = null!;
    public Text txt_jingJieZhi = null!;
    public Button btn_moonCard = null!;
    public Button btn_zhanLing = null!;
    public Button btn_shouChong = null!;
    public Button btn_cellPhone = null!;
    public bool openMap;
    public Node trans_effectParent = null!;

    /// <summary>Points a new player to the map until they have done anything at all.</summary>
    public Node obj_firstStep = null!;

    /// <summary>
    /// Set on opening and dropped at the first tap on the map button; whether the hint is visible
    /// also depends on what lies above the menu.
    /// </summary>
    private bool firstStepDue;

    private const float FlightTime = 0.5f;

    /// <summary>Whether the golden finger (JinShouZhi), a video for action points, is on offer.</summary>
    private static bool GoldenFingerDue =>
        Run is { nextAppearJinShouZhiDay: <= 0, remainJinShouZhiNum: > 0, todayUseJinShouZhi: false };

    public override void Init(params object?[] args)
    {
        base.Init(args);
        addBtnListener(btn_knapsack, () => Panels.OpenPanel<KnapsackPanel>(Panels.trans_layer2));
        addBtnListener(btn_cellPhone, () => Panels.OpenPanel<CellPhonePanel>(Panels.trans_layer3));
        addBtnListener(btn_moonCard, () => Panels.OpenPanel<MoonCardAwardPanel>(Panels.trans_layer2));
        addBtnListener(btn_shouChong, () => Panels.OpenPanel<ShouChongPanel>(Panels.trans_layer2));
        addBtnListener(btn_zhanLing, () => Panels.OpenPanel<ZhanLingPanel>(Panels.trans_layer2));
        addBtnListener(btn_giveUp, AskToGiveUp);
        addBtnListener(btn_jinShouZhi, AskForGoldenFinger);
        addBtnListener(btn_out, ToggleMap);
        RegisterEvent(TheEventType.OnGetDailyMoonCard, ShowOffers);
        RegisterEvent(TheEventType.OnJinShouZhi, ShowOffers);
        RegisterEvent(TheEventType.ShouChong, ShowOffers);
        RegisterEvent(TheEventType.OnJingJieZhiChange, ShowAlertness);
        RegisterEvent(TheEventType.FlyItemFly, FlyToKnapsack);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        ShowOffers();
        ShowAlertness();
        // Both must be zero: a player still on day 0 who has spent action points no longer needs
        // the hint.
        firstStepDue = Run is { day: 0, totalConsumeXingDongLi: 0 };
        ShowFirstStep();
    }

    public override void Clear()
    {
        base.Clear();
        // Without this the next opening would hide the alertness, and the first tap on the map
        // button would count as closing the map.
        openMap = false;
        ClearSingles(trans_effectParent);
    }

    /// <summary>
    /// Checked each frame because sheets and cheats open and close without telling this panel.
    /// </summary>
    protected override void OnAfterFrame(float deltaTime) => ShowFirstStep();

    /// <summary>
    /// The hint stands beside the map button, where a sheet or the cheats would cut it: it waits until they close.
    /// </summary>
    private void ShowFirstStep() =>
        obj_firstStep.Active = firstStepDue && !Panels.IsAboveRunMenus() && GMPanel.I is not { CheatsShown: true };

    /// <summary>
    /// The tap only asks; the run ends in the callback given to the hint, as a result of false.
    /// </summary>
    private static void AskToGiveUp() =>
        Panels.OpenCommonHint("确定放弃逃生吗？", () => SingleGameManager.Instance.OnResult(false, ResultType.XiaLuoBuMing));

    private static void AskForGoldenFinger()
    {
        // Asked again at the tap, since the run may have changed after the button was last shown.
        if (GoldenFingerDue)
        {
            ADManager.Instance.WatchAD(ADType.JinShouZhi);
        }
    }

    private void ShowOffers()
    {
        btn_moonCard.Active = !Run.todayGetMoonCardAward && TalentIDType.MoonCard.IsChosen();
        // The talent is tried only while shouChonged is false, because && stops there, and is
        // tried anew at each call of ShowOffers.
        btn_shouChong.Active = !Run.shouChonged && TalentIDType.ShouChongFuLi.TryTrigger();
        btn_zhanLing.Active = TalentIDType.DaYueKa.IsChosen();
        btn_jinShouZhi.Active = GoldenFingerDue;
    }

    private void ShowAlertness()
    {
        var area = GameSceneManager.Instance.FindPosData(Here)!;
        // The current area's alertness is hidden while the map is open, as the map shows it for
        // each place.
        var shown = !openMap && area.IsPatrolled();
        var alertness = shown ? area.TotalJingJieZhi() : 0;
        obj_jingJieZhi.Active = rect_jingJieZhiBG.Active = shown;
        var share = (float)alertness / PosData.MaxAlertness;
        // One share drives the bar's fill and the strength of both backgrounds: half of
        // MaxAlertness gives 0.5 for all three.
        img_jingJieZhiBar.Fill = rect_jingJieZhiBG.Alpha = img_jingJieZhiBG2.Alpha = share;
        txt_jingJieZhi.SetText(shown ? $"警戒值:{alertness}%" : "");
    }

    private void ToggleMap()
    {
        // Flipped first, because the branch below and ShowAlertness both read the new value.
        openMap = !openMap;
        firstStepDue = false;
        ShowFirstStep();
        if (openMap)
        {
            Panels.OpenPanel<MapPanel>(Panels.trans_layer1);
        }
        else
        {
            // Closing the map is a move from the current place to itself, so the player stays
            // where they are.
            MapManager.Instance.MoveToPos(Here, Here);
        }

        ShowAlertness();
    }

    private void FlyToKnapsack(object?[] args)
    {
        var item = args.Get<SingleViewBase>(0);
        // Stops whatever tween the item still runs, which would otherwise compete with the flight.
        Tween.Stop(item.Node);
        // Keeping the world position lets the flight start where the item was seen. Under this
        // parent it also falls to Clear if the menu closes midway.
        item.Node.SetParent(trans_effectParent, keepWorldPosition: true);
        Tween.Scale(item.Node, 0, FlightTime);
        // Shrinking and moving both take FlightTime, so the item has shrunk to nothing when it is
        // closed.
        Tween.Move(item.Node, btn_knapsack.WorldPosition, FlightTime).OnComplete(item.Close);
    }
}
