/*
 * Adds one row for each record in the save's upgrade list at opening, and removes the rows in
 * Clear.
 */
namespace Homeward.Screens;

/// <summary>The upgrades as a plain list.</summary>
public sealed class UpgradePanel : PanelBase
{
    public Node grid = null!;

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        SaveRoot.upgradeDataList.ForEach(upgrade => AddSingle<SingleUpgradeView>(grid, upgrade));
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(grid);
    }
}
