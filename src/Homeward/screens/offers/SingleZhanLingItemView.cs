/*
 * Shows the award that ZhanLingManager names for a level and lane, and passes a press of the
 * button back with the same two values. A press changes nothing in the view itself: the
 * OnGetZhanLingAward event makes it ask again whether the award was taken, and the button then
 * gives way to the taken mark.
 */
namespace Homeward.Screens;

/// <summary>
/// One award of the battle pass. Arguments: the level's row, and whether it is the free (left) lane's.
/// </summary>
public sealed class SingleZhanLingItemView : SingleViewBase
{
    public Button btn_getAward = null!;
    public Node obj_haveGetAward = null!;
    public Node obj_closed = null!;
    public Node grid = null!;

    private ZhanLingSetting setting = null!;
    private bool haveGetAward;
    private int level;
    private bool left;
    private ItemData item = null!;

    private static ZhanLingManager Pass => ZhanLingManager.Instance;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        (setting, left) = (args.Get<ZhanLingSetting>(0), args.Get<bool>(1));
        level = setting.Id;
        item = Pass.Award(level, left);
        addBtnListener(btn_getAward, () => Pass.GetZhanLingAward(level, left));
        RegisterEvent(TheEventType.OnGetZhanLingAward, RefreshShow);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        Panels.OpenSingle<WithCountItemView>(grid, item);
        obj_closed.Active = !Pass.IsLaneOpen(left);
        RefreshShow();
    }

    public override void Clear()
    {
        base.Clear();
        Panels.CloseAllSingle(grid);
    }

    /// <summary>
    /// The handler looks at no event argument, so an award taken on another level also makes this
    /// view check its own.
    /// </summary>
    private void RefreshShow()
    {
        haveGetAward = Pass.CheckIfHaveGetAward(level, left);
        obj_haveGetAward.Active = haveGetAward;
        btn_getAward.Active = !haveGetAward;
    }
}
