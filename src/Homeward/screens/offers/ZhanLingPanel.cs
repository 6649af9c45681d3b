/*
 * Opening builds one row for each level from 1 to TopLevel, then shows the level reached and the
 * progress to the next. When OnAddZhanLingExp arrives, only this heading is redrawn here, since
 * the rows listen for the same event themselves.
 */
namespace Homeward.Screens;

/// <summary>The battle pass (ZhanLing): the level reached and the awards of every level.</summary>
public sealed class ZhanLingPanel : PanelBase
{
    public Text txt_level = null!;
    public Image img_process = null!;
    public Text txt_process = null!;
    public Node grid = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        RegisterEvent(TheEventType.OnAddZhanLingExp, RereshShow);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        for (var level = 1; level <= ZhanLingManager.Instance.TopLevel; level++)
        {
            AddSingle<SingleLevelZhanLingView>(grid, level);
        }

        RereshShow();
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(grid);
    }

    private void RereshShow()
    {
        var needed = ZhanLingManager.Instance.upgradeNeedExp;
        txt_level.SetText($"Lv.{Run.curZhanLingLevel}");
        // The cast makes this a fractional division: 3 of 10 fills 0.3.
        img_process.Fill = (float)Run.curZhanLingExp / needed;
        txt_process.SetText($"开宝箱次数：{Run.curZhanLingExp}/{needed}");
    }
}
