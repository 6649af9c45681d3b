/*
 * Builds three sections, each a heading followed by a grid of cells, and gathers the cells of all
 * grids in useItemViewList. A tap on a cell leads to OnChoosedItem, which shows its details and
 * makes it the one the use button spends. The cells listen for the use event themselves and report
 * to OnUseItem.
 */
namespace Homeward.Screens;

/// <summary>The supplies: all that can be eaten, drunk, taken or opened, in three sections.</summary>
public sealed class UseItemPanel : PanelBase
{
    public Node grid = null!;
    public readonly List<UseItemView> useItemViewList = [];
    public Node grid_choosedItem = null!;
    public Text? txt_itemName;
    public Text txt_choosedFunction = null!;
    public UseItemView? choosedItemView;
    public Button btn_use = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        addBtnListener(btn_use, UseChosen);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        AddSection(LabelType.Food, ItemType.Food);
        AddSection(LabelType.Medicine, ItemType.Medicine);
        AddSection(LabelType.OtherItem, ItemType.FanHe, ItemType.YiYaoXiang);
        ChooseFirst();
    }

    public override void Clear()
    {
        base.Clear();
        ClearSingles(grid, grid_choosedItem);
        useItemViewList.Clear();
        txt_choosedFunction.SetText("");
        choosedItemView = null;
        txt_itemName?.SetText("");
    }

    public void OnChoosedItem(UseItemView view)
    {
        ClearSingles(grid_choosedItem);
        AddSingle<ItemView>(grid_choosedItem, view.data);
        txt_choosedFunction.SetText(view.setting.FunctionDes);
        choosedItemView = view;
        useItemViewList.ForEach(cell => cell.OnChoose(cell == view));
        txt_itemName?.SetText(view.setting.Name);
    }

    /// <summary>Takes a cell away once it is used up.</summary>
    public void OnUseItem(UseItemView cell)
    {
        // Cells report after a use event whichever item was used, so one with some left must stay.
        if (cell.data.num > 0)
        {
            return;
        }

        useItemViewList.Remove(cell);
        cell.Close();
        // With no cell left ChooseFirst does nothing, and the use button must then find null
        // rather than the closed cell.
        choosedItemView = null;
        ChooseFirst();
    }

    private void UseChosen()
    {
        if (choosedItemView is not null)
        {
            Items.UseItem(choosedItemView.data);
        }
    }

    private void AddSection(LabelType label, params ItemType[] kinds)
    {
        AddSingle<LabelTxtView>(grid, label);
        var records = kinds.SelectMany(kind => Items.FindTypeItemList(kind, rarity: 0)).ToList();
        // Relies on the grid having made its cells by the time AddSingle returns.
        useItemViewList.AddRange(AddSingle<AutoSuitGridView>(grid, records, this).itemViewList);
    }

    /// <summary>
    /// Clicks the button so that the choice takes the same path as a tap.
    /// </summary>
    private void ChooseFirst() => useItemViewList.FirstOrDefault()?.btn?.Click();
}
