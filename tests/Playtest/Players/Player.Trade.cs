/*
 * Values goods in money to decide what he buys and sells. ShoppingList is handed to hands.Buy and
 * fills a basket greedily, asking WorthOfBuying anew after each unit, since what the basket holds
 * can lower the worth of more. ShouldSell is handed to hands.Sell and judges one stack at a time.
 * WorthOfShopping and WorthOfSelling estimate such visits beforehand, for the planning of his
 * rounds.
 */
namespace Homeward.Playtest;

// Shopping and selling.
internal sealed partial class Player
{
    private static bool WantsSafeBox =>
        Sight.Money > 1000 && Sight.DaysLeft > 2 && Sight.Count(ItemIdType.BaoXiang) == 0;

    private static bool NeedsCash => Sight.Money < 200 || Sight.DaysToPayment <= 1;

    /// <summary>The stock is not known before he walks in, so this is only what he hopes for.</summary>
    private float WorthOfShopping()
    {
        var supplies = Tended.Sum(vital => 3 * Math.Max(0, Lack(vital, days: 1)) * Urgency(vital));
        var luxuries = 15 + (60 * Ailments.Count()) + (WantsSafeBox ? 40 : 0);
        // With 25 in money, supplies worth 180 count for 90; luxuries count for nothing until he
        // has more than 100.
        return (supplies * Math.Min(1, Sight.Money / 50f)) + (Sight.Money > 100 ? luxuries : 0);
    }

    /// <summary>The best bargain again and again, while there is one that he can pay for.</summary>
    private List<ShopItem> ShoppingList(List<ShopItem> stock)
    {
        var units = stock.SelectMany(entry => Enumerable.Repeat(entry, entry.remainNum)).ToList();
        List<ShopItem> basket = [];
        while (units.Where(CanPay).MaxBy(Bargain) is { } unit && Bargain(unit) > 1)
        {
            units.Remove(unit);
            basket.Add(unit);
            DealingMargin += Math.Max(0, Lore.GoodPrice(Lore.Row(unit.itemId)) - unit.price);
        }

        return basket;

        // The basket is not paid for while the list is being made, so Sight.Money must cover all
        // of it and the new unit.
        bool CanPay(ShopItem unit) => unit.price + basket.Sum(other => other.price) <= Sight.Money;

        // The 0.1 avoids a division by zero for a free unit; at a price of 10, the worth must
        // exceed 10.1 to be bought.
        float Bargain(ShopItem unit) =>
            WorthOfBuying(Lore.Row(unit.itemId), basket.ConvertAll(other => Lore.Row(other.itemId)))
                / (unit.price + 0.1f);
    }

    private float WorthOfBuying(ItemSetting item, List<ItemSetting> basket)
    {
        if (Spoils(item))
        {
            return 0;
        }

        // An item counts in full while any lack remains: with 20 lacking, a first item that
        // restores 30 counts for 30, and a second for nothing.
        var nourishment = Tended
            .Where(vital => Lore.Restores(item, vital)
                && Lack(vital, days: 3) > basket.Sum(other => Lore.Effect(other, vital)))
            .Sum(vital => 2 * Lore.Effect(item, vital) * PriceOf(vital));
        var owned = Sight.Count((ItemIdType)item.Id) + basket.Count(other => other.Id == item.Id);
        var resale = habits.Deals && Sight.DaysLeft > 2 ? Lore.GoodPrice(item) : 0;
        // The larger of the two and not their sum, since a unit is either used or sold again.
        return Math.Max(nourishment + WorthOfOwning(item, owned), resale);
    }

    /// <summary>
    /// An arm whose condition fails falls through, so a second bicycle is worth just what the last
    /// arm finds in it.
    /// </summary>
    private float WorthOfOwning(ItemSetting item, long owned) => (ItemIdType)item.Id switch
    {
        ItemIdType.ZiXingChe when owned == 0 => Lore.PointsSavedByBicycle * PointWorth * Sight.DaysLeft,
        ItemIdType.BaoXiang when owned == 0 && WantsSafeBox => 100 * Items.maxBaoXianXiangNaiJiu(),
        ItemIdType.YingTongHuo when owned < 2 && Sight.Day > 4 && Sight.DaysLeft > 2 =>
            Lore.HighGradeBox - (5 * PointWorth),
        _ when owned == 0 && CuresHim(item) => 40 * Sight.DaysLeft,

        // Lessons teach the same more cheaply, though later.
        _ => (CareerWorth(item) / 2) + (Lore.Effect(item, PropertyIdType.XingDongLi) * PointWorth),
    };

    /// <summary>Goods can wait for a better day, but they tempt thieves and pay no debts.</summary>
    private float WorthOfSelling() =>
        Sight.Knapsack.Where(IsForSale).Sum(stack => stack.num * stack.itemSetting.Price) * (NeedsCash ? 1 : 0.15f);

    private bool ShouldSell(ItemData stack, int price) =>
        habits.Sells && IsForSale(stack) && (NeedsCash || price >= Lore.UsualPrice(stack.itemSetting));

    /// <summary>
    /// The habit of keeping an item is tested first, so it holds even on the last day, when
    /// medicine goes on sale.
    /// </summary>
    private bool IsForSale(ItemData stack) => stack.itemSetting.Type switch
    {
        _ when habits.Keeps.Contains((ItemIdType)stack.settingId) => false,
        ItemType.Food => false,
        ItemType.Medicine or ItemType.Traffic => Sight.IsLastDay,
        _ => Sight.IsLastDay || !stack.Is(ItemIdType.YingTongHuo) || stack.num > 3,
    };
}
