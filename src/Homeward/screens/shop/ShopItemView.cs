/*
 * Shows one stock entry with its price, stock and discount, and passes clicks to the ShopPanel,
 * which owns the basket. The units left in the entry are the limit for picking, and the OnBuyItem
 * event makes the row read them again.
 */
namespace Homeward.Screens;

/// <summary>One entry of a shop's stock. Arguments: its item, the entry, the keeper, the shop screen.</summary>
public sealed class ShopItemView : BasketItemView
{
    public Text txt_disCount = null!;
    public Text txt_function = null!;
    public Node obj_soldOut = null!;
    public Button bigBtn = null!;
    public ShopItem shopItem = null!;
    public ItemSetting itemSetting = null!;
    public NPCData npc = null!;
    public ShopPanel shopPanel = null!;

    public override int Available => shopItem.remainNum;

    /// <summary>
    /// A discount counts in steps of 10% below FullPrice: a value 2 below it reads as -20%. Zero
    /// and less, or FullPrice and more, give an empty text, which hides the tag.
    /// </summary>
    private string Discount => shopItem.discount is > 0 and < ShopManager.FullPrice
        ? $"-{(ShopManager.FullPrice - shopItem.discount) * 10:#0}%"
        : "";

    public override void Init(params object?[] args)
    {
        base.Init(args);
        (shopItem, npc, shopPanel) = (args.Get<ShopItem>(1), args.Get<NPCData>(2), args.Get<ShopPanel>(3));
        itemSetting = setting;
        RegisterEvent(TheEventType.OnBuyItem, OnBuyItem);
        addBtnListener(bigBtn, () => shopPanel.OnAddItem(this));
        addBtnListener(btn_add, () => shopPanel.OnAddItem(this));
        addBtnListener(btn_de, () => shopPanel.OnDeItem(this));
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt_price.SetText($"{shopItem.price}");
        txt_function.SetText(itemSetting.FunctionDes);
    }

    public override void RefreshShow()
    {
        base.RefreshShow();
        txt_num.SetText($"库存数量：{Available}");
        obj_soldOut.Active = Available <= 0;
        ShowTag(txt_disCount, Discount);
    }

    /// <summary>
    /// Runs in this row whichever entry was bought; the count goes back to 0 because the panel
    /// empties its whole basket on the same event.
    /// </summary>
    private void OnBuyItem(object?[] args)
    {
        RefreshShow();
        RefreshChoosedNumShow(0);
    }
}
