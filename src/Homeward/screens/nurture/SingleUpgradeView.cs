namespace Homeward.Screens;

/// <summary>
/// One row of the upgrade list; both of its buttons buy the next level. Argument: the upgrade's record.
/// </summary>
public sealed class SingleUpgradeView : SingleViewBase
{
    public SingleUpgradeData data = null!;
    public UpgradeSetting setting = null!;
    public Image img = null!;
    public Text txt_name = null!;
    public Button btn_unlock = null!;
    public Button btn_upgrade = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        data = args.Get<SingleUpgradeData>(0);
        setting = data.setting;
        img.Sprite = Sprites.BaseUI(setting.Icon);
        txt_name.SetText(setting.Name);
        addBtnListener(btn_unlock, BuyNextLevel);
        addBtnListener(btn_upgrade, BuyNextLevel);
        RegisterEvent(TheEventType.OnUpgrade, RefreshShow);
    }

    /// <summary>The row shows nothing that a purchase changes.</summary>
    public void RefreshShow()
    {
    }

    private void BuyNextLevel() => UpgradeManager.Instance.OnUpgrade(data);
}
