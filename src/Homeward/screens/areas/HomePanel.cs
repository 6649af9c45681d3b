namespace Homeward.Screens;

/// <summary>The camp, with the safe box (BaoXianXiang) when the player has one.</summary>
public sealed class HomePanel : SingleScenePanel
{
    public Button btn_baoXianXiang = null!;
    public Text txt_baoXiang = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        addBtnListener(btn_baoXianXiang, OpenSafeBox);

        // A box may be got, from a gift or a box of finds, or break while the camp stays open.
        RegisterEvent(TheEventType.GetItem, ShowSafeBox);
        RegisterEvent(TheEventType.LoseItem, ShowSafeBox);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        ShowSafeBox();
    }

    private void ShowSafeBox()
    {
        btn_baoXianXiang.Active = Items.FindCurBaoXianXiang() is not null;
        txt_baoXiang.SetText($"{Items.FindItemNum(ItemIdType.BaoXiang)}");
    }

    private static void OpenSafeBox()
    {
        if (Items.FindCurBaoXianXiang() is { } safeBox)
        {
            Panels.OpenPanel<BaoXianXiangPanel>(Panels.trans_layer3, safeBox);
        }
    }
}
