namespace Homeward.Screens;

/// <summary>A cell of the supplies screen; it leaves when it is used up. Arguments: the record, the screen.</summary>
public sealed class UseItemView : WithCountItemView
{
    public Node obj_choose = null!;
    public UseItemPanel parentPanel = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        parentPanel = args.Get<UseItemPanel>(1);
        RegisterEvent(TheEventType.UseItem, OnUseItem);
    }

    public override void RegisterBtnFunction() => addBtnListener(btn, () => parentPanel.OnChoosedItem(this));

    public void OnChoose(bool chosen) => obj_choose.Active = chosen;

    public override void Clear()
    {
        base.Clear();
        OnChoose(false);
    }

    private void OnUseItem()
    {
        RefreshShow();
        parentPanel.OnUseItem(this);
    }
}
