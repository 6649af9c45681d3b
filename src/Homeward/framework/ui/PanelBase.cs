namespace Homeward.Framework;

/// <summary>
/// Base of every screen: it lies on a layer, may stop the game clock, and owns the widgets that it adds.
/// </summary>
public class PanelBase : ViewBase, IComparable<PanelBase>
{
    /// <summary>When the template has it, a tap on it closes the screen.</summary>
    public Button? btn_emptyClose;
    public Node? trans_content;

    /// <summary>The game clock stands still while the screen is open.</summary>
    public bool blockTime;

    /// <summary>The screen's rank within its layer, higher on top.</summary>
    public int layerWeight;
    public bool closed;

    private readonly List<SingleViewBase> mySingleList = [];

    /// <summary>The widgets that will close with this screen, in opening order.</summary>
    public IReadOnlyList<SingleViewBase> Singles => mySingleList;

    public override void Init(params object?[] args) => Clear();

    public override void OnOpenIng()
    {
        if (btn_emptyClose is not null)
        {
            addBtnListener(btn_emptyClose, Close);
        }

        closed = false;
        if (blockTime)
        {
            GameTimeManager.Instance.AddTimeBlockCount();
        }
    }

    public override void Clear()
    {
    }

    public override void OnClose()
    {
        if (!closed && blockTime)
        {
            GameTimeManager.Instance.DeTimeBlockCount();
        }

        closed = true;
    }

    public void Close() => Panels.ClosePanel(this);

    public int CompareTo(PanelBase? other) => layerWeight > other?.layerWeight ? 1 : 0;

    public override void addBtnListener(Button? btn, Action listener, bool changeScale = true)
    {
        if (btn is null)
        {
            Log.Error("按钮没赋值");
        }

        base.addBtnListener(btn, listener, changeScale);
    }

    /// <summary>Opens a widget that closes with this screen.</summary>
    public virtual T AddSingle<T>(Node parent, params object?[] args)
        where T : SingleViewBase, new()
    {
        var view = Panels.OpenSingle<T>(parent, args)
            ?? throw new InvalidOperationException($"{typeof(T).Name} has no template.");
        mySingleList.Add(view);
        view.Owner = this;
        return view;
    }

    /// <summary>Lets a widget go, so that it no longer closes with this screen.</summary>
    public void Disown(SingleViewBase view)
    {
        if (mySingleList.Remove(view))
        {
            view.Owner = null;
        }
    }

    public virtual void ClearCertainParentAllSingle<T>(Node parent)
        where T : SingleViewBase
    {
        foreach (var view in PanelManager.ViewsUnder<T>(parent).Reverse())
        {
            view.Close();
        }
    }

    public virtual void ClearAllSingle()
    {
        while (mySingleList is [.., var last])
        {
            Disown(last);
            if (!last.Destroyed)
            {
                last.Close();
            }
        }
    }

    /// <summary>Closes every widget under each of <paramref name="parents"/>.</summary>
    protected void ClearSingles(params Node[] parents) =>
        Array.ForEach(parents, ClearCertainParentAllSingle<SingleViewBase>);
}
