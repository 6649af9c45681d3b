/*
 * Keeps the rows and the total on screen in step with a basket of picked units. A subclass adds
 * the rows and supplies TotalPrice, and passes clicks to ChangeUnits.
 */
namespace Homeward.Screens;

/// <summary>What buying and selling share: rows of goods, a basket filled from them, and its total.</summary>
public abstract class BasketPanel<TEntry> : PanelBase
    where TEntry : class
{
    public Node grid = null!;
    public Text txt_totalPrice = null!;
    public Node grid_totalPrice = null!;
    public Button btn_close = null!;

    protected readonly Basket<TEntry> basket = new();

    protected abstract long TotalPrice { get; }

    public override void Clear()
    {
        base.Clear();
        basket.Clear();
        ClearSingles(grid, grid_totalPrice);
    }

    public void RefreshPriceShow()
    {
        ClearSingles(grid_totalPrice);
        if (TotalPrice is >= 1 and var total)
        {
            AddSingle<NoKuangItemView>(grid_totalPrice, ItemStack.Of(ItemIdType.Money, total));
        }
    }

    protected void ChangeUnits(BasketItemView row, TEntry entry, int step)
    {
        // The row shows the count that Change returns, not the one asked for: with 3 available, 2
        // chosen and a step of 2, it shows 3.
        row.RefreshChoosedNumShow(basket.Change(entry, step, row.Available));
        RefreshPriceShow();
    }
}
