/*
 * Adds a count to the item picture and redraws it on each gain or loss event, whichever item that
 * concerns.
 */
namespace Homeward.Screens;

/// <summary>An item with its count, redrawn whenever any item changes.</summary>
public class WithCountItemView : ItemView
{
    public Text txt_count = null!;

    /// <summary>
    /// A negative count is shown as zero: -3 gives the text for 0.
    /// </summary>
    protected string CountText => UIUtil.ShowBigCount(Math.Max(Count, 0));

    public override void Init(params object?[] args)
    {
        base.Init(args);
        RegisterEvent(TheEventType.LoseItem, OnItemChanged);
        RegisterEvent(TheEventType.GetItem, OnItemChanged);
    }

    public override void RefreshShow()
    {
        base.RefreshShow();
        txt_count.SetText(CountText);
    }

    /// <summary>
    /// Calls the virtual RefreshShow, so subclasses redraw their own text too.
    /// </summary>
    private void OnItemChanged(object?[] args) => RefreshShow();
}
