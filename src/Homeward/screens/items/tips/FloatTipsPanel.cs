/*
 * Places its content at the given point during Init, then fills in the picture, name and
 * description on opening.
 */
namespace Homeward.Screens;

/// <summary>An item's picture and description at a point of the screen. Arguments: the record, the point.</summary>
public sealed class FloatTipsPanel : PanelBase
{
    public ItemData itemData = null!;
    public Vector3 contentPos;
    public Text txt_label = null!;
    public Text txt_content = null!;
    public Node trans_itemGrid = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        (itemData, contentPos) = (args.Get<ItemData>(0), args.Get<Vector3>(1));
        // Only X and Y matter here; the Z of the point is dropped.
        trans_content!.WorldPosition = new Vector2(contentPos.X, contentPos.Y);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        // The new ItemView has already looked up the item's row, so the texts reuse its setting.
        var row = AddSingle<ItemView>(trans_itemGrid, itemData).setting;
        txt_label.SetText(row.Name);
        txt_content.SetText(row.Des);
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(trans_itemGrid);
    }
}
