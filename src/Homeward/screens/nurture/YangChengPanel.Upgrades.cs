/*
 * A clicked node arrives in OnChoosedYangCheng, which marks it, remembers it as the target of both
 * buy buttons and fills the details. ShowEffect describes the level held, while ShowNextLevel
 * picks the button and the price for the level to come. The OnUpgrade event takes the same path,
 * so the details follow a purchase.
 */
namespace Homeward.Screens;

// The upgrade page: a board of nodes, and the details of the selected one.
public sealed partial class YangChengPanel
{
    public readonly List<SingleUpgradeNodeView> upgradeNodeViewList = [];
    public Image img_curChoosedUpgrade = null!;
    public Text txt_curChoosedUpgradeLv = null!;
    public Text txt_curChoosedUpgradeLabel = null!;
    public Text txt_curChoosedUpgradeDes = null!;
    public Button btn_curChoosedUpgradeUnlock = null!;
    public Button btn_curChoosedUpgradeUpgrade = null!;
    public Text txt_curChoosedUpgradeConsume = null!;
    public Node obj_price = null!;
    public Node obj_topLevel = null!;
    public SingleUpgradeNodeView? curChoosedUpgradeView;

    public void ShowUpgradePage()
    {
        TurnTo(trans_upgrade);
        upgradeNodeViewList[0].btn.Click();
    }

    public void OnChoosedYangCheng(SingleUpgradeNodeView view)
    {
        upgradeNodeViewList.ForEach(node => node.OnChoose(node == view));
        curChoosedUpgradeView = view;
        ShowEffect(view);
        ShowNextLevel(view);
    }

    /// <summary>An upgrade that is not bought yet describes its first level.</summary>
    private void ShowEffect(SingleUpgradeNodeView view)
    {
        var (row, level) = (view.data.setting, Math.Max(view.data.curLevel, 1));
        img_curChoosedUpgrade.Sprite = view.img.Sprite;
        txt_curChoosedUpgradeLabel.SetText(row.Name);
        // Levels count from 1 but the list from 0: level 3 reads entry 2, and an upgrade not yet
        // bought reads entry 0.
        txt_curChoosedUpgradeDes.SetText(row.Des.Replace("[0]", view.Levels[level - 1]));
        txt_curChoosedUpgradeLv.SetText($"Lv.{level}");
    }

    private void ShowNextLevel(SingleUpgradeNodeView view)
    {
        var (level, prices) = (view.data.curLevel, CommonUtil.SplitCfgOneDepth(view.data.setting.NextLvNeedNum));
        btn_curChoosedUpgradeUnlock.Active = level < 1;
        obj_topLevel.Active = level == view.Levels.Count;
        btn_curChoosedUpgradeUpgrade.Active = level >= 1 && !obj_topLevel.Active;
        // The entry at the current level is the price of the next one: level 0 pays entry 0, and
        // with three prices level 3 has none left to show.
        obj_price.Active = level < prices.Count;
        txt_curChoosedUpgradeConsume.SetText(obj_price.Active ? $"{prices[level]}" : "");
    }

    private void BuyNextLevel() => UpgradeManager.Instance.OnUpgrade(curChoosedUpgradeView!.data);
}
