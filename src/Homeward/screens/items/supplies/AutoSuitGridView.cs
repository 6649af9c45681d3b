/*
 * Opens one UseItemView per record under the grid node and keeps them in itemViewList in record
 * order, where UseItemPanel picks them up.
 */
namespace Homeward.Screens;

/// <summary>The cells of one section of the supplies screen. Arguments: the records, the screen.</summary>
public sealed class AutoSuitGridView : SingleViewBase
{
    public Node grid = null!;
    public List<ItemData> theDataList = [];
    public UseItemPanel parentPanel = null!;
    public readonly List<UseItemView> itemViewList = [];

    public override void Init(params object?[] args)
    {
        base.Init(args);
        (theDataList, parentPanel) = (args.Get<List<ItemData>>(0), args.Get<UseItemPanel>(1));
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        itemViewList.AddRange(theDataList.Select(record => Panels.OpenSingle<UseItemView>(grid, record, parentPanel)!));
    }

    public override void Clear()
    {
        base.Clear();
        Panels.CloseAllSingle(grid);
        // Empties the list handed to Init, so the caller must give up a list of its own.
        theDataList.Clear();
        itemViewList.Clear();
    }
}
