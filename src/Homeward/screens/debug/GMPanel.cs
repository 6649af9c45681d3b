namespace Homeward.Screens;

/// <summary>The game master's cheats, which lie above the layers and outside the panel framework.</summary>
public sealed partial class GMPanel : Component
{
    public Button btn_fold = null!;
    public Node trans_cheats = null!;
    public Button btn_wuDiBuJi = null!;
    public TextField input_npcId = null!;
    public Button btn_addNPCHaoGan = null!;
    public Button btn_archive = null!;
    public Button btn_money = null!;
    public TextField input_itemId = null!;
    public TextField input_itemNum = null!;
    public Button btn_getItem = null!;
    public TextField input_propertyId = null!;
    public TextField input_propertyNum = null!;
    public Button btn_getProperty = null!;
    public TextField input_buffId = null!;
    public Button btn_addBuff = null!;
    public TextField input_removeBuffId = null!;
    public Button btn_removeBuff = null!;
    public TextField input_insertTalentId = null!;
    public Button btn_insertTalent = null!;
    public Button btn_removeJingJie = null!;
    public TextField input_day = null!;
    public Button btn_gotoday = null!;
    public TextField input_key = null!;
    public Button btn_getKey = null!;

    /// <summary>Absent unless the game was started for debugging.</summary>
    public static GMPanel? I { get; private set; }

    public bool CheatsShown => trans_cheats.Active;

    private static bool GameIsEntered => Game.Instance is { gameEntered: true };

    protected override void OnAwake() => I = this;

    protected override void OnStart()
    {
        btn_fold.Clicked += () => trans_cheats.Active = !trans_cheats.Active;
        WireForRun(btn_wuDiBuJi, GiveSupplies);
        WireForRun(btn_addNPCHaoGan, RaiseAffection);
        Wire(btn_archive, () => ArchiveManager.Instance.Save());
        WireForRun(btn_money, () => Items.GetItem(ItemIdType.Money, MoneyGift));
        Wire(btn_getItem, GiveItem);
        WireForRun(btn_getProperty, RaiseProperty);
        WireForRun(btn_addBuff, () => WithBuff(input_buffId, BuffManager.Instance.AddBuff));
        WireForRun(btn_removeBuff, () => WithBuff(input_removeBuffId, BuffManager.Instance.RemoveBuff));
        Wire(btn_insertTalent, InsertTalent);
        WireForRun(btn_removeJingJie, ClearExtraAlertness);
        WireForRun(btn_gotoday, GoToDay);
        WireForRun(btn_getKey, GiveKey);
    }

    protected override void OnFrame(float deltaTime)
    {
        if (GameIsEntered && Stage.Current.Keyboard.WentDown(Key.W))
        {
            Panels.OpenPanel<StoryTreePanel>(Panels.trans_layer3, NPCIDType.AKu);
        }
    }

    protected override void OnDestroy() => I = null;

    private static void Wire(Button button, Action cheat) => button.Clicked += () =>
    {
        if (Require(GameIsEntered, "the game has not been entered yet"))
        {
            cheat();
        }
    };

    private static void WireForRun(Button button, Action cheat) => Wire(button, () =>
    {
        if (RequireRun())
        {
            cheat();
        }
    });

    private static bool RequireRun() => Require(SaveRoot.singleGameData is not null, "no run is going on");

    private static bool Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            Log.Error($"Cheat refused: {otherwise}.");
        }

        return condition;
    }
}
