/*
 * Joins the draw page, the upgrade page and the coin video into one screen. Init connects buttons,
 * nodes and events; opening shows the coins held and clicks the draw tab; each frame advances a
 * running draw and the video's countdown. Both pages are reached through TurnTo, which shows one
 * page with its tab, hides the other and ends a draw that is still shaking.
 */
namespace Homeward.Screens;

/// <summary>The nurture (YangCheng) screen, where coins of rebirth buy talent draws and permanent upgrades.</summary>
public sealed partial class YangChengPanel : PanelBase
{
    public Node grid_lunHuiBi = null!;
    public Button btn_chouPage = null!;
    public Button btn_upgradePage = null!;
    public Node obj_chouTab = null!;
    public Node obj_upgradeTab = null!;
    public Node trans_chou = null!;
    public Node trans_upgrade = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        addBtnListener(btn_chouPage, ShowChouPage);
        addBtnListener(btn_upgradePage, ShowUpgradePage);
        addBtnListener(btn_chou, StartDraw);
        addBtnListener(btn_adGetLunHuiBi, AskForCoinVideo);
        upgradeNodeViewList.ForEach(node => node.Open(this));
        addBtnListener(btn_curChoosedUpgradeUnlock, BuyNextLevel);
        addBtnListener(btn_curChoosedUpgradeUpgrade, BuyNextLevel);
        RegisterEvent(TheEventType.OnChouTalent, ShowChouPage);
        RegisterEvent(TheEventType.ADGetLunHuiBi, GrantVideoCoins);
        // The event can come before a node was ever selected, so the first node stands in for the
        // missing selection.
        RegisterEvent(TheEventType.OnUpgrade, () =>
            OnChoosedYangCheng(curChoosedUpgradeView ?? upgradeNodeViewList[0]));
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        Backdrops.Expect("bg_start");
        AddSingle<NoKuangItemView>(grid_lunHuiBi, ItemStack.Of(ItemIdType.LunHuiBi, 0)).FollowHoldings();
        txt_adGetLunHuiBiNum.SetText($"轮回币+{UpgradeManager.Instance.ADGetLunHuiBiNum}");
        ShowCountdown();
        btn_chouPage.Click();
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(grid_lunHuiBi, grid_chouNeed);
        upgradeNodeViewList.ForEach(node => node.Clear());
        CancelDraw();
        // Forgetting the name makes ShowCountdown start the animation at the next opening, even if
        // it is the same one.
        giftAnimation = null;
    }

    protected override void OnFrame(float deltaTime)
    {
        AdvanceDraw(deltaTime);
        ShowCountdown();
    }

    private void TurnTo(Node page)
    {
        CancelDraw();
        obj_chouTab.Active = trans_chou.Active = page == trans_chou;
        obj_upgradeTab.Active = trans_upgrade.Active = page == trans_upgrade;
    }
}
