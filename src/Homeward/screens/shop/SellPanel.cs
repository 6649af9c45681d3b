/*
 * Lists the knapsack records that can be sold, lets the player pick units of them and sells those.
 * OpenTab sets the tab and has ShowAllKnapsackItem rebuild the rows, which call back OnAddItem and
 * OnDeItem. Sell passes the offer to ShopManager, and the SellItem event leads to SuccessSell,
 * which rebuilds the same tab. The sold flag lasts until Clear and tells Leave whether to add a
 * record.
 */
namespace Homeward.Screens;

/// <summary>The scrapyard's counter, with one tab for junk (FeiPin) and one for everything else that it buys.</summary>
public sealed class SellPanel : BasketPanel<ItemData>
{
    public readonly List<SellItemView> knapsackItemViewList = [];

    public Node grid_curMoney = null!;
    public Node priceGrid = null!;
    public Button btn_sell = null!;
    public Button btn_close2 = null!;
    public Button tag_item = null!;
    public Button tag_feiPin = null!;
    public Node obj_itemTabOpen = null!;
    public Node obj_feiPinTabOpen = null!;
    public Node obj_nothingToSell = null!;
    public Scroll scroll = null!;
    public bool sold;
    public bool showFeiPin;

    public IReadOnlyList<ItemData> choosedItemList => basket.Entries;

    public IReadOnlyList<int> choosedItemNumList => basket.Units;

    protected override long TotalPrice => ShopManager.Instance.CalcItemPrice(Offer);

    /// <summary>Each entry names its very record, so that of two records of an item the picked one is sold.</summary>
    private List<ItemData> Offer =>
        [.. choosedItemList.Zip(choosedItemNumList, (record, units) => ItemStack.PartOf(record, units))];

    public override void Init(params object?[] args)
    {
        base.Init(args);
        RegisterEvent(TheEventType.SellItem, SuccessSell);
        addBtnListener(btn_sell, Sell);
        addBtnListener(btn_close, Leave);
        addBtnListener(btn_close2, Leave);
        addBtnListener(tag_item, () => OpenTab(junk: false));
        addBtnListener(tag_feiPin, () => OpenTab(junk: true));
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        OpenTab(showFeiPin);
    }

    public override void Clear()
    {
        base.Clear();
        knapsackItemViewList.Clear();
        ClearSingles(priceGrid, grid_curMoney);
        sold = false;
        // Decides which tab the next opening starts on, since OnOpenIng opens the one that
        // showFeiPin names.
        showFeiPin = true;
    }

    /// <summary>
    /// The whole amount serves as the step even when some units are chosen already, because the
    /// basket limits the result: with 3 of 10 chosen, 3 + 10 is cut to 10, while 3 - 10 falls below
    /// zero and removes the entry.
    /// </summary>
    public void OnAddItem(SellItemView row, bool all) => ChangeUnits(row, row.data, all ? row.Available : 1);

    public void OnDeItem(SellItemView row, bool all) => ChangeUnits(row, row.data, all ? -row.Available : -1);

    private void OpenTab(bool junk)
    {
        showFeiPin = junk;
        (obj_feiPinTabOpen.Active, obj_itemTabOpen.Active) = (junk, !junk);
        scroll.Rewind();
        ShowAllKnapsackItem(junk);
    }

    private void ShowAllKnapsackItem(bool junk)
    {
        // The picks go together with the rows that showed them, so switching tabs drops them and a
        // sale covers the goods of one tab.
        basket.Clear();
        knapsackItemViewList.Clear();
        ClearSingles(grid);
        foreach (var record in ItemRows.Listed)
        {
            // A record without a setting fails this pattern too, as does a price below 1, so
            // neither gets a row in either tab.
            if (record.itemSetting is { Price: >= 1 } row && row.FeiPin == junk)
            {
                knapsackItemViewList.Add(AddSingle<SellItemView>(grid, record, this));
            }
        }

        obj_nothingToSell.Active = knapsackItemViewList.Count == 0;
        ShowCurMoney();
        RefreshPriceShow();
    }

    private void ShowCurMoney()
    {
        ClearSingles(grid_curMoney);
        var money = Items.FindItemBySettingId(ItemIdType.Money);
        // Without a money record there is nothing to draw, so the grid is hidden instead of
        // showing a zero.
        grid_curMoney.Active = money is not null;
        if (money is not null)
        {
            AddSingle<NoKuangItemView>(grid_curMoney, money);
        }
    }

    private void Sell()
    {
        // Offer builds a new list at each read, so it is read once here, and the list being sold
        // stays whole when SuccessSell empties the basket. An empty basket does nothing.
        if (Offer is [_, ..] offer)
        {
            sold = true;
            ShopManager.Instance.OnSellItem(offer);
        }
    }

    private void SuccessSell() => ShowAllKnapsackItem(showFeiPin);

    private void Leave()
    {
        if (sold)
        {
            RecordManager.Instance.AddRecord("口袋里总算有了点钱，安心不少");
        }

        Close();
    }
}
