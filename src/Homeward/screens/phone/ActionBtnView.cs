/*
 * A click hands the id to the phone, which turns to its action page and builds that action's view;
 * the icon itself only reads its picture and name from the same row when it opens.
 */
namespace Homeward.Screens;

/// <summary>An icon on the phone's home view that opens one action.</summary>
public sealed class ActionBtnView : SingleViewBase
{
    /// <summary>The action's row.</summary>
    public int id;
    public Button btn = null!;
    public Image icon = null!;
    public Text txt_name = null!;
    public CellPhonePanel parentPanel = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        parentPanel = args.Get<CellPhonePanel>(0);
        addBtnListener(btn, () => parentPanel.ShowPage(CellPhonePageType.Action, id));
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        var action = DataTable.table.TbAction.Get(id);
        icon.Sprite = Sprites.BaseUI(action.Icon);
        txt_name.SetText(action.Name);
    }
}
