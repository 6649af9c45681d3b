/*
 * Sells a keeper's stock: OnOpenIng makes a row for each entry, the rows call OnAddItem and
 * OnDeItem to fill the basket, and BuyAll sends the order to ShopManager entry by entry. The
 * OnBuyItem event then notes the kind of goods, empties the basket and refreshes experience and
 * total. The notes last until Clear, and Leave turns them into at most one record before it closes
 * the panel.
 */
namespace Homeward.Screens;

/// <summary>The counter of the general shop or the black market. Argument: the keeper.</summary>
/// <remarks>Leaving risks capture, so the close button is the only way out.</remarks>
public sealed class ShopPanel : BasketPanel<ShopItem>
{
    public Text txt_title = null!;
    public Node obj_shopLevel = null!;
    public Node obj_marketNote = null!;
    public Image img_shopExpBar = null!;
    public Text txt_shopLevel = null!;
    public Text txt_exp = null!;
    public Button btn_buyAll = null!;
    public NPCData npc = null!;
    public bool boughtMedicine;
    public bool boughtZiXingChe; // a bicycle
    public bool boughtYingTongHuo; // hard currency
    public bool boughtCola;
    public bool boughtXiZhuang; // a suit
    public bool boughtAnything;

    public IReadOnlyList<ShopItem> choosedShopItemList => basket.Entries;

    public IReadOnlyList<int> choosedShopItemNumList => basket.Units;

    /// <summary>
    /// Adds up price times units over the lines: 2 units at 30 and 1 at 15 make 75.
    /// </summary>
    protected override long TotalPrice => Order.Sum(line => line.Entry.price * line.Units);

    /// <summary>A copy of the basket, which the first purchase empties.</summary>
    private List<(ShopItem Entry, int Units)> Order => [.. choosedShopItemList.Zip(choosedShopItemNumList)];

    /// <summary>
    /// The first matching arm wins, so the order is a ranking: after buying both a suit and a cola,
    /// the thought is about the suit. Null means that no record is added.
    /// </summary>
    private string? PartingThought => this switch
    {
        { boughtXiZhuang: true } => "有了这身衣服，也许可以去酒吧应聘试试",
        { boughtZiXingChe: true } => "没想到这小卖部还有自行车卖，以后出远门可以省些体力了",
        { boughtYingTongHuo: true } => "出门在外办事没硬通货不行，该买还是得买",
        { boughtMedicine: true } => "屯些药，说不定什么时候就能用上",
        { boughtCola: true } => "什么都不一样了，只有可乐的味道还跟以前在家的日子一样",
        _ => null,
    };

    public override void Init(params object?[] args)
    {
        base.Init(args);
        npc = args.Get<NPCData>(0);
        RegisterEvent(TheEventType.OnBuyItem, OnBuyItem);
        addBtnListener(btn_close, Leave);
        addBtnListener(btn_buyAll, BuyAll);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt_title.SetText(npc.setting.Name);
        obj_marketNote.Active = npc.Id == NPCIDType.HeiShiShangRen;
        foreach (var entry in npc.shopItemList)
        {
            // ShopItemView.Init reads the last three arguments by position, so their order has to
            // match there.
            AddSingle<ShopItemView>(grid, ItemStack.Of((ItemIdType)entry.itemId, entry.remainNum), entry, npc, this);
        }

        RefreshExpShow();
        RefreshPriceShow();
    }

    public override void Clear()
    {
        base.Clear();
        // RefreshExpShow turns the level display on but not off, so it is hidden here before
        // another keeper may use the panel.
        obj_shopLevel.Active = false;
        boughtMedicine = boughtZiXingChe = boughtYingTongHuo = boughtCola = boughtXiZhuang = boughtAnything = false;
    }

    public void OnAddItem(ShopItemView row)
    {
        if (row.Available <= 0)
        {
            Panels.OpenFloatWindow("已售罄");
            return;
        }

        // Compares the units before the step: with room for 3, the third is accepted because 2 are
        // chosen, and the fourth is refused. ChangeUnits then also keeps the count within the
        // stock.
        if (basket.UnitsOf(row.shopItem) >= Items.RoomFor((ItemIdType)row.shopItem.itemId))
        {
            Panels.OpenFloatWindow(ShopManager.NoRoom);
            return;
        }

        ChangeUnits(row, row.shopItem, 1);
    }

    public void OnDeItem(ShopItemView row) => ChangeUnits(row, row.shopItem, -1);

    private void RefreshExpShow()
    {
        if (npc.Id != NPCIDType.Shop)
        {
            return;
        }

        var thresholds = CommonUtil.SplitCfgOneDepth(npc.setting.Param1);
        obj_shopLevel.Active = true;
        // The entry at the current level is the experience that fills the bar: 30 of 120 gives
        // 0.25, and the cast keeps the division from dropping the fraction. A level past the end
        // of the list has no entry, so the bar is full.
        img_shopExpBar.Fill = npc.curLevel < thresholds.Count ? (float)npc.curExp / thresholds[npc.curLevel] : 1;
        txt_shopLevel.SetText($"VIP等级：{npc.curLevel}");
        txt_exp.SetText($"经验值：{npc.curExp}");
    }

    private void BuyAll()
    {
        // Checks the sum of the whole order before the first purchase, so a shortfall stops it
        // here instead of after some entries.
        if (!Items.CheckIfItemEnough(ItemIdType.Money, TotalPrice))
        {
            Panels.OpenFloatWindow("钱不够");
            return;
        }

        foreach (var (entry, units) in Order)
        {
            ShopManager.Instance.OnBuyItem(npc, entry, units);
        }
    }

    private void OnBuyItem(object?[] args)
    {
        RefreshExpShow();
        NotePurchase((ItemIdType)args.Get<ShopItem>(0).itemId);
        basket.Clear();
        RefreshPriceShow();
    }

    private void NotePurchase(ItemIdType item)
    {
        // The flags add up over the visit, as a later purchase cannot unset them. Two go by the
        // item's type, so different goods can set them, and three by one exact item.
        var type = DataTable.table.TbItem.Get(item).Type;
        boughtZiXingChe |= type == ItemType.Traffic;
        boughtMedicine |= type == ItemType.Medicine;
        boughtXiZhuang |= item == ItemIdType.XiZhuang;
        boughtCola |= item == ItemIdType.Cola;
        boughtYingTongHuo |= item == ItemIdType.YingTongHuo;
    }

    private void Leave()
    {
        if (PartingThought is { } thought)
        {
            RecordManager.Instance.AddRecord(thought);
        }

        boughtAnything = true;
        var area = (SceneType)npc.belongScene;
        // This step does not depend on a purchase: the keeper's amount is added after looking
        // around as well, unless the check holds for the area.
        if (!GameSceneManager.Instance.CheckIfJingJieZhiFunction(area))
        {
            GameSceneManager.Instance.AddJingJieZhi(area, npc.setting.JingJieZhiAdd);
        }

        Close();
    }
}
