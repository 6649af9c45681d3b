/*
 * Looks up the row of its level in Init, then opens two award views from that one row, the free
 * lane on the left and the other on the right. The lock is worked out again when OnAddZhanLingExp
 * arrives, so it can lift while the list stays open.
 */
namespace Homeward.Screens;

/// <summary>One level of the battle pass with its two awards. Argument: the level.</summary>
public sealed class SingleLevelZhanLingView : SingleViewBase
{
    public Text txt_level = null!;
    public Node grid_left = null!;
    public Node grid_right = null!;
    public Node obj_lock = null!;

    private int level;
    private ZhanLingSetting zhanLingSetting = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        level = args.Get<int>(0);
        zhanLingSetting = DataTable.table.TbZhanLing.Get(level);
        RegisterEvent(TheEventType.OnAddZhanLingExp, RefreshShow);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt_level.SetText($"Lv.{level}");
        Panels.OpenSingle<SingleZhanLingItemView>(grid_left, zhanLingSetting, true);
        Panels.OpenSingle<SingleZhanLingItemView>(grid_right, zhanLingSetting, false);
        RefreshShow();
    }

    public override void Clear()
    {
        base.Clear();
        Panels.CloseAllSingle(grid_left);
        Panels.CloseAllSingle(grid_right);
    }

    /// <summary>
    /// The reached level itself counts as open: with the run at level 3, row 3 is unlocked and row
    /// 4 is locked.
    /// </summary>
    private void RefreshShow() => obj_lock.Active = Run.curZhanLingLevel < level;
}
