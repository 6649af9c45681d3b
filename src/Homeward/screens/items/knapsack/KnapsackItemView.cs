namespace Homeward.Screens;

/// <summary>A cell of the knapsack; a tap selects it. Arguments: the record, the screen.</summary>
public sealed class KnapsackItemView : ItemView
{
    public Text txt_num = null!;
    public Node obj_choose = null!;
    public KnapsackPanel parentPanel = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        parentPanel = args.Get<KnapsackPanel>(1);
    }

    public override void RegisterBtnFunction() => addBtnListener(btn, () => parentPanel.OnChoosedItem(this));

    public override void RefreshShow()
    {
        base.RefreshShow();
        txt_num.SetText(UIUtil.ShowBigCount(data.num));
    }

    public void OnChoose(bool chosen) => obj_choose.Active = chosen;

    public override void Clear()
    {
        base.Clear();
        OnChoose(false);
    }
}
