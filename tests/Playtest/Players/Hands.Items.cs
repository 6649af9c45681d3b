namespace Homeward.Playtest;

// Buying, selling, the knapsack, the safe box and the phone.
internal sealed partial class Hands
{
    /// <summary>Enters a shop of this area, buys the units that <paramref name="order"/> names, and leaves.</summary>
    public void Buy(NPCIDType keeper, Func<List<ShopItem>, IEnumerable<ShopItem>> order)
    {
        if (OpenAt<ShopPanel>(keeper) is not { } shop)
        {
            return;
        }

        var rows = game.Views<ShopItemView>(shop.Node);
        foreach (var unit in order(rows.ConvertAll(row => row.shopItem)).ToList())
        {
            game.Tap(rows.Find(row => row.shopItem == unit)?.btn_add);
        }

        game.Tap(shop.btn_buyAll);
        Settle();
    }

    /// <summary>
    /// Sells at the scrapyard, whole, each stack that is wanted sold at the unit price that its row shows.
    /// </summary>
    public void Sell(Func<ItemData, int, bool> wanted)
    {
        if (OpenAt<SellPanel>(NPCIDType.FeiPinZhan) is not { } scrapyard)
        {
            return;
        }

        foreach (var tab in new[] { scrapyard.tag_feiPin, scrapyard.tag_item })
        {
            game.Tap(tab);
            var rows = scrapyard.knapsackItemViewList;
            foreach (var row in rows.Where(row => wanted(row.data, int.Parse(row.txt_price.Value))))
            {
                game.Tap(row.btn_chooseAll);
            }

            game.Tap(scrapyard.btn_sell);
            Reach<SellPanel>();
        }

        Settle();
    }

    /// <summary>
    /// Eats, takes or opens one unit of each item in turn; a lazy sequence sees what the last one did.
    /// </summary>
    public void UseItems(IEnumerable<ItemIdType> items)
    {
        foreach (var item in items)
        {
            if ((Reach<KnapsackPanel>() ?? Open<KnapsackPanel>(() => Menu.btn_knapsack)) is not { } knapsack)
            {
                return;
            }

            game.Tap(knapsack.viewList.Find(cell => cell.data.Is(item))?.btn);
            game.Tap(knapsack.btn_use);
        }

        Settle();
    }

    /// <summary>Moves a stack into the camp's safe box, or out of it.</summary>
    public void Stow(ItemIdType item)
    {
        if (Open<BaoXianXiangPanel>(() => game.Panel<HomePanel>().btn_baoXianXiang) is { } safeBox)
        {
            var cell = safeBox.viewList.Find(cell => cell.data.Is(item));
            game.Tap(cell?.btn);
            game.Tap(cell?.btn);
            Settle();
        }
    }

    public void DoOnPhone(ActionSetting action)
    {
        if (Open<CellPhonePanel>(() => Menu.btn_cellPhone) is { } phone)
        {
            game.Tap(phone.actionBtnViewList.Find(view => view.id == action.Id)?.btn);
            game.Tap(game.Views<SingleActionView>(phone.Node).Single().btn);
            Settle();
        }
    }

    /// <summary>Transfers the coming instalment by phone.</summary>
    public void PayEarly()
    {
        if (Open<CellPhonePanel>(() => Menu.btn_cellPhone) is { } phone)
        {
            game.Tap(phone.btn_jiaoFu);
            game.Tap(phone.btn_tiQianJiaoFu);
            Settle();
        }
    }
}
