/*
 * Init only stores the record; opening then hands it to a nested SinglePropertyView in the grid
 * and prints the description from the record's setting, and Clear closes the nested view again.
 */
namespace Homeward.Screens;

/// <summary>A property with its description. Argument: the record.</summary>
public sealed class BigPropertyView : SingleViewBase
{
    public PropertyData pro = null!;
    public Node grid = null!;
    public Text txt_des = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        pro = args.Get<PropertyData>(0);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        Panels.OpenSingle<SinglePropertyView>(grid, pro);
        txt_des.SetText(pro.setting.Des);
    }

    public override void Clear()
    {
        base.Clear();
        Panels.CloseAllSingle(grid);
    }
}
