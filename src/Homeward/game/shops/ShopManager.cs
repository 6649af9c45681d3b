namespace Homeward.Gameplay;

/// <summary>The general shop, the black market and the scrapyard: stock, prices, buying and selling.</summary>
public sealed partial class ShopManager : RuleManager<ShopManager>
{
    /// <summary>The refusal of units that the knapsack could not hold, such as a second bicycle.</summary>
    public const string NoRoom = "已经够用了";

    public override void Init()
    {
        base.Init();
        gameInfo.AllDailyFuLiShopData ??= new();
    }

    public int SellPriceUltraAdd() => UpgradeManager.Instance.Bonus(UpgradeType.SellItemUltraAdd);

    public int BuyPriceUltraDe() => UpgradeManager.Instance.Bonus(UpgradeType.BuyItemUltraDe);

    public void OnBuyItem(NPCData npc, ShopItem shopItem, int num)
    {
        var item = DataTable.FindItemSetting(shopItem.itemId);
        var cost = shopItem.price * num;
        if (shopItem.remainNum < num)
        {
            Panels.OpenFloatWindow("已售罄");
            return;
        }

        if (Items.RoomFor((ItemIdType)item.Id) < num)
        {
            Panels.OpenFloatWindow(NoRoom);
            return;
        }

        if (!Items.CheckIfItemEnough(ItemIdType.Money, cost))
        {
            Panels.OpenFloatWindow("钱不够");
            return;
        }

        shopItem.remainNum -= num;
        Items.LoseItem(ItemIdType.Money, cost);
        Items.GetItem((ItemIdType)item.Id, num);
        Panels.OpenFloatWindow("购买成功");
        npc.curExp += (int)cost * (TalentIDType.QinHeLi.TryTrigger() ? 2 : 1);
        npc.totalXiaoFeiMoneyNum += (int)cost;
        EventCenter.Broadcast(TheEventType.OnBuyItem, shopItem);
    }

    /// <summary>Sells a basket; <see cref="ItemStack.PartOf"/> makes entries that name their very record.</summary>
    public void OnSellItem(List<ItemData> list)
    {
        var total = CalcItemPrice(list);
        TalentIDType.BianFeiWeiBao.TryTrigger();
        foreach (var entry in Enumerable.Reverse(list))
        {
            Items.LoseItem(entry, entry.num);
        }

        Items.GetItemWithAwardPanel([ItemStack.Of(ItemIdType.Money, total)]);
        AuditionManager.Instance.PlayVoice(AudioClipType.GetMoney);
        EventCenter.Broadcast(TheEventType.SellItem);
    }

    public long CalcItemPrice(List<ItemData> list) => list.Sum(entry => CalcSingleItemPrice(entry, calcTotal: true));

    /// <summary>
    /// What one unit, or the whole entry, fetches today; nothing if the player does not hold as many.
    /// </summary>
    public long CalcSingleItemPrice(ItemData entry, bool calcTotal)
    {
        if (Items.FindRecord(entry) is not { } record || record.num < entry.num)
        {
            return 0;
        }

        var price = (calcTotal ? entry.num : 1) * (record.itemSetting.Price + SellPriceUltraAdd());
        if (TalentIDType.BianFeiWeiBao.IsChosen())
        {
            price = Percent.Raise(price, TalentIDType.BianFeiWeiBao.Percentage()).Rounded();
        }

        return Percent.Raise(price, Run.itemSellDiscountDic.GetValueOrDefault(entry.settingId, 100) - 100).Rounded();
    }
}
