/*
 * Lists the records of ItemRows.Listed in two grids, split by each record's inBaoXianXiang flag,
 * and moves one across by flipping that flag. A cell's tap comes back through OnChoose, which
 * either selects the cell or moves its record. After a move ShowItems throws the cells away and
 * builds both grids anew, so a cell must not be kept past a move.
 */
namespace Homeward.Screens;

/// <summary>
/// The safe box (BaoXianXiang), in which records are out of a thief's reach. Argument: the box in use.
/// </summary>
public sealed class BaoXianXiangPanel : PanelBase
{
    public readonly List<BaoXianXiangItemView> viewList = [];

    /// <summary>The outlines of the box's places, as many as the best box has.</summary>
    public readonly List<Node> obj_posList = [];

    public Node trans_baoXianXiangItemGrid = null!;
    public Node trans_knapsackItemGrid = null!;
    public Node grid_curChoosedItem = null!;
    public Text txt_choosedItemName = null!;
    public Text txt_choosedItemDes = null!;
    public Text txt_naiJiu = null!;
    public Text txt_maxNum = null!;
    public BaoXianXiangItemView? choosedItemView;
    public ItemData baoXianXiangItem = null!;

    /// <summary>
    /// Asked of Items at each read, so the check in Move and the label need no count of their own
    /// to keep in step.
    /// </summary>
    private static int Stowed => Items.FindInBaoXianXiangItemNum();

    private static int Capacity => Items.maxBaoXianXiangNum();

    public override void Init(params object?[] args)
    {
        base.Init(args);
        baoXianXiangItem = args.Get<ItemData>(0);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        ShowItems();
        obj_posList.ShowFirst(Capacity);
    }

    public override void Clear()
    {
        base.Clear();
        ClearCells();
        ClearSingles(grid_curChoosedItem);
        txt_choosedItemName.SetText("");
        txt_choosedItemDes.SetText("");
    }

    /// <summary>The first tap on a cell shows its item, the second moves it.</summary>
    public void OnChoose(BaoXianXiangItemView view)
    {
        if (view == choosedItemView)
        {
            Move(view.data);
        }
        else
        {
            Select(view);
        }
    }

    private void Select(BaoXianXiangItemView view)
    {
        choosedItemView = view;
        viewList.ForEach(cell => cell.OnChoose(cell == view));
        ClearSingles(grid_curChoosedItem);
        AddSingle<ItemView>(grid_curChoosedItem, view.data);
        txt_choosedItemName.SetText(view.setting.Name);
        txt_choosedItemDes.SetText(view.setting.Des);
    }

    private void Move(ItemData record)
    {
        // Taking out is always allowed, stowing only while a place is free: with 3 of 4 places
        // used a record goes in, with 4 of 4 nothing happens and the cell stays selected.
        if (record.inBaoXianXiang || Stowed < Capacity)
        {
            record.inBaoXianXiang = !record.inBaoXianXiang;
            ShowItems();
        }
    }

    private void ShowItems()
    {
        ClearCells();
        foreach (var record in ItemRows.Listed)
        {
            var grid = record.inBaoXianXiang ? trans_baoXianXiangItemGrid : trans_knapsackItemGrid;
            viewList.Add(AddSingle<BaoXianXiangItemView>(grid, record, this));
        }

        RefreshInfo();
    }

    private void ClearCells()
    {
        // The selection points at a cell about to go. Dropped here, it makes the first tap after a
        // move select again rather than move.
        choosedItemView = null;
        viewList.Clear();
        ClearSingles(trans_baoXianXiangItemGrid, trans_knapsackItemGrid);
    }

    private void RefreshInfo()
    {
        txt_maxNum.SetText($"容量：{Stowed}/{Capacity}");
        txt_naiJiu.SetText($"耐久：{baoXianXiangItem.naiJiu}/{Items.maxBaoXianXiangNaiJiu()}");
    }
}
