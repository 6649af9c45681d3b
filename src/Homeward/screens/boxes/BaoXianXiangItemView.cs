namespace Homeward.Screens;

/// <summary>A cell of the safe-box screen, in the box or beside it. Arguments: the record, the screen.</summary>
public sealed class BaoXianXiangItemView : WithCountItemView
{
    public Node choosed = null!;
    public BaoXianXiangPanel parentPanel = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        parentPanel = args.Get<BaoXianXiangPanel>(1);
    }

    public override void RegisterBtnFunction() => addBtnListener(btn, () => parentPanel.OnChoose(this));

    public override void Clear()
    {
        base.Clear();
        OnChoose(false);
    }

    public void OnChoose(bool flag) => choosed.Active = flag;
}
