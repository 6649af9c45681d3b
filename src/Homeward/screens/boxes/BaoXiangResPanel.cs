namespace Homeward.Screens;

/// <summary>What a treasure box (BaoXiang) turned up. Arguments: the finds, whether the box is high-grade.</summary>
/// <remarks>
/// Taking the finds is the only way out. The clock stops, or its save would hold a used box without them.
/// </remarks>
public sealed partial class BaoXiangResPanel : PanelBase
{
    private const int OrdinaryPicks = 5;
    private const TalentIDType SecondDraw = TalentIDType.ShiJianZhangKongZhe;

    /// <summary>The items that will be taken, in opening order.</summary>
    public readonly List<AwardItemView> itemViewList = [];

    /// <summary>The items of the sacks that stayed closed.</summary>
    public readonly List<AwardItemView> waitToDisappearItemViewList = [];

    public Node trans_grid = null!;

    /// <summary>Holds the items that came out of sacks, free to move above the grid.</summary>
    public Node trans_awardItemParent = null!;
    public Node trans_btns = null!;
    public Button btn_getAward = null!;
    public Button btn_getAllAward = null!;
    public Button btn_regenerate = null!;
    public Text txt_getAward = null!;
    public Text txt_takeAll = null!;
    public List<ItemData> award = [];
    public bool gaoJi;

    /// <summary>How many of the finds the player may take.</summary>
    public int maxFanNum;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        gaoJi = args.Get<bool>(1);
        Receive(args.Get<List<ItemData>>(0));
        addBtnListener(btn_getAward, TakeChosen);
        addBtnListener(btn_getAllAward, TakeAll);
        addBtnListener(btn_regenerate, DrawAgain);
        RegisterEvent(TheEventType.ReGenerateBaoXiangAward, OnRegenerate);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        btn_regenerate.Active = SecondDraw.TryTrigger();
        LayOut();
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(trans_grid, trans_awardItemParent);
        maDaiViewList.Clear();
        giveUpMaDaiViewList.Clear();
        itemViewList.Clear();
        waitToDisappearItemViewList.Clear();
        curFanNum = 0;
        giveUpTimer = disappearTimer = disappearItemViewTimer = 0;
        startWaitItemFly = startDisappearItemView = false;
        trans_btns.Active = false;
    }

    protected override void OnFrame(float deltaTime)
    {
        if (giveUpMaDaiViewList.Count > 0 && (giveUpTimer += deltaTime) >= giveUpTime)
        {
            TurnUpTheRest();
        }

        if (startWaitItemFly && (disappearTimer += deltaTime) >= disappearTime)
        {
            Arrange();
        }

        if (startDisappearItemView && (disappearItemViewTimer += deltaTime) >= disappearItemViewTime)
        {
            Grant();
        }
    }

    private void Receive(List<ItemData> finds)
    {
        var picks = gaoJi ? RandomManager.Next(2, 4) : OrdinaryPicks;
        award = finds;
        maxFanNum = Math.Min(picks + BaoXiangManager.Instance.BaoXiangUltraAdd(), finds.Count);
    }

    private void LayOut()
    {
        var faceDown = maxFanNum < award.Count;
        foreach (var find in award)
        {
            if (faceDown)
            {
                maDaiViewList.Add(AddSingle<MaDaiView>(trans_grid, find, this));
            }
            else
            {
                itemViewList.Add(AddSingle<BaoXiangAwardItemView>(trans_grid, find, true));
            }
        }

        btn_getAllAward.Active = faceDown;
        trans_btns.Active = !faceDown;
        txt_getAward.SetText($"拿{maxFanNum}个");
        txt_takeAll.SetText("全拿走");
        ShowGuidance();
    }

    private void DrawAgain()
    {
        if (!SecondDraw.IsChosen())
        {
            return;
        }

        if (gaoJi)
        {
            BaoXiangManager.Instance.OpenGaoJiBaoXiang(reGenerate: true);
        }
        else
        {
            BaoXiangManager.Instance.OnOpenBaoXiang(reGenerate: true);
        }
    }

    private void OnRegenerate(object?[] args)
    {
        Clear();
        Receive(args.Get<List<ItemData>>(0));
        LayOut();
        btn_regenerate.Active = false;
    }
}
