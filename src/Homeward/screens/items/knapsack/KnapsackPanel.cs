namespace Homeward.Screens;

/// <summary>Everything the player carries, with the selected item described beside it.</summary>
public sealed class KnapsackPanel : PanelBase
{
    public ItemTagType curShowType;
    public Node trans_grid = null!;
    public readonly List<KnapsackItemView> viewList = [];
    public KnapsackItemView? choosedItemView;
    public Node grid_choosedItem = null!;
    public Text txt_choosedItemName = null!;
    public Text txt_choosedItemDes = null!;
    public Button btn_use = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        addBtnListener(btn_use, UseChosen);
        RegisterEvent(TheEventType.LoseItem, OnLoseItem);
        RegisterEvent(TheEventType.GetItem, OnGetItem);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        ShowItems();
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(trans_grid, grid_choosedItem);
        viewList.Clear();
        curShowType = ItemTagType.None;
        choosedItemView = null;
    }

    public void OnChoosedItem(KnapsackItemView view)
    {
        ClearSingles(grid_choosedItem);
        viewList.ForEach(cell => cell.OnChoose(cell == view));
        AddSingle<ItemView>(grid_choosedItem, view.data);
        txt_choosedItemName.SetText(view.setting.Name);
        txt_choosedItemDes.SetText(view.setting.FullDescription());
        choosedItemView = view;
        btn_use.Active = view.setting.IsUsable();
    }

    private void ShowItems()
    {
        Clear();
        foreach (var record in ItemRows.Listed)
        {
            viewList.Add(AddSingle<KnapsackItemView>(trans_grid, record, this));
        }

        if (viewList is [var first, ..])
        {
            first.btn?.Click();
            return;
        }

        txt_choosedItemName.SetText("还没有任何物品");
        txt_choosedItemDes.SetText("");
        btn_use.Active = false;
    }

    private void UseChosen()
    {
        if (choosedItemView is not null)
        {
            Items.UseItem(choosedItemView.data);
        }
    }

    private void OnLoseItem(object?[] args)
    {
        var record = args.Get<ItemData>(0);
        if (record.num <= 0)
        {
            ShowItems();
        }
        else
        {
            CellOf(record)?.RefreshShow();
        }
    }

    private void OnGetItem(object?[] args)
    {
        if (CellOf(args.Get<ItemData>(0)) is { } cell)
        {
            cell.RefreshShow();
        }
        else
        {
            ShowItems();
        }
    }

    private KnapsackItemView? CellOf(ItemData record) => viewList.Find(cell => cell.data.onlyId == record.onlyId);
}
