/*
 * Keeps the record in Init and, on opening, looks up its row by settingId to fill the picture,
 * name and description, so Init has to come before OnOpenIng.
 */
namespace Homeward.Screens;

/// <summary>A close-up (TeXie) of an item. Argument: the record.</summary>
public sealed class ItemTeXiePanel : PanelBase
{
    public ItemData item = null!;
    public Image icon = null!;
    public Text txt_name = null!;
    public Text txt_des = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        item = args.Get<ItemData>(0);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        var row = DataTable.table.TbItem.Get(item.settingId);
        icon.Sprite = Sprites.Icon(row.Icon);
        txt_name.SetText(row.Name);
        txt_des.SetText(row.Des);
    }
}
