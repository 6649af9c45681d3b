namespace Homeward.Screens;

/// <summary>Hands over the run's reward. Arguments: whether it was an escape, and the reward.</summary>
public sealed class ResultPanel : PanelBase
{
    private const float CountUpSeconds = 3;

    public Button btn_getAndQuit = null!;
    public Button btn_doubleGet = null!;
    public Text txt_awardNum = null!;
    public Node obj_win = null!;
    public Node obj_lose = null!;

    private bool win;
    private ItemIdType awardItem;
    private long awardNum;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        win = args.Get<bool>(0);
        var award = args.Get<ItemData>(1);
        (awardItem, awardNum) = ((ItemIdType)award.settingId, award.num);
        addBtnListener(btn_getAndQuit, TakeAndQuit);
        addBtnListener(btn_doubleGet, () => ADManager.Instance.WatchAD(ADType.DoubleGet));
        RegisterEvent(TheEventType.DoubleGet, OnDoubleGet);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        Backdrops.Expect("bg_yangCheng");
        ShowAmount(awardNum);
        (obj_win.Active, obj_lose.Active) = (win, !win);
    }

    public override void Clear()
    {
        base.Clear();
        Tween.Stop(txt_awardNum);
        btn_doubleGet.Active = true;
    }

    private void OnDoubleGet()
    {
        btn_doubleGet.Active = false;
        Tween.Count(txt_awardNum, awardNum, awardNum * 2, CountUpSeconds, ShowAmount);
        awardNum *= 2;
    }

    private void ShowAmount(long amount) => txt_awardNum.SetText($"{amount}");

    private void TakeAndQuit()
    {
        SingleGameManager.Instance.TakeReward(awardItem, awardNum);
        Panels.OpenPanel<YangChengPanel>(Panels.trans_layer2);
    }
}
