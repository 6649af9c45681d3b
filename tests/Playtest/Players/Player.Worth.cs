/*
 * Puts a price in money on places, phone actions, gains and costs, so that they can be weighed
 * against each other. For a place, WorthOf takes GainAt less the Sacrifice of its costs, and gains
 * listed in the tables pass through the overloads for a ResourceEntry and a property. PriceOf
 * values a point of a survival value, which Urgency raises as the level falls below Comfortable.
 * The results depend on his present state, so they must be worked out afresh after each deed.
 */
namespace Homeward.Playtest;

// What a deed is worth to him today, in money.
internal sealed partial class Player
{
    /// <summary>Finds of the last day may never reach the scrapyard.</summary>
    private static float SaleChance => Sight.IsLastDay ? 0.3f : 1;

    /// <summary>What a use brings, less all that it costs but the action points.</summary>
    private float WorthOf(NPCData npc) => GainAt(npc) - ResourceEntry.Parse(npc.setting.Cost).Sum(Sacrifice);

    /// <summary>
    /// The order of the arms matters: a dealer gets the flat 100 before the shops' own arms are
    /// reached. A place in Job.Places where he holds no job is worth 0.
    /// </summary>
    private float GainAt(NPCData npc) => npc.Id switch
    {
        NPCIDType.FeiPinZhan => habits.Sells ? WorthOfSelling() : 0,
        NPCIDType.Shop or NPCIDType.HeiShiShangRen when habits.Deals => 100,
        NPCIDType.Shop => WorthOfShopping(),
        NPCIDType.HeiShiShangRen => Ailments.Any() ? 25 : 0,
        NPCIDType.GaoJiBaoXiang => SaleChance * Lore.HighGradeBox,
        NPCIDType.GongMu => (SaleChance * Lore.Graves) - (Lore.GraveFright * PriceOf(PropertyIdType.San)),
        NPCIDType.JianShenFang when npc.remainDay == 0 && !ResourceEntry.Parse(npc.setting.Param1)[0].CanPay => 0,
        NPCIDType.Rimmo when jobs.Count == 0 => 0,
        _ when (NPCType)npc.setting.Type == NPCType.BaoXiang => SaleChance * Lore.OrdinaryBox,
        _ when Job.Places.Contains(npc.Id) => jobs.Find(job => job.Place == npc.Id)?.Wage ?? 0,
        _ => ResourceEntry.Parse(npc.setting.Acquire).Sum(WorthOf),
    };

    private float WorthOf(ActionSetting action) => CommonUtil.SplitCfgOneDepth(action.ProAdd) switch
    {
        [var property, var points] => WorthOf((PropertyIdType)property, points),
        _ => jobs.Count > 0 ? CommonUtil.SplitCfgOneDepth(action.ItemAdd)[1] : 0,
    };

    private float WorthOf(ResourceEntry gain)
    {
        // Maximum is exclusive: Amount 10 and Maximum 21 give (10 + 20) / 2 = 15, and without a
        // Maximum the mean is Amount itself.
        var mean = (gain.Amount + (gain.Maximum - 1 ?? gain.Amount)) / 2f;
        return gain.IsItem ? mean * Lore.Worth(Lore.Row(gain.Id)) : WorthOf(gain.Property, mean);
    }

    /// <summary>
    /// Points beyond the room left in a survival value are wasted: 30 points with room for 12 count
    /// as 12.
    /// </summary>
    private float WorthOf(PropertyIdType property, float points) => property switch
    {
        PropertyIdType.XingDongLi => points * Math.Max(PointWorth, 3),
        _ when Lore.Vitals.ContainsKey(property) => Math.Min(points, Sight.Room(property)) * PriceOf(property),
        _ => jobs.Find(job => job.Ability == property)?.WorthOf(points) ?? 0,
    };

    /// <summary>
    /// A property outside Lore.Vitals costs nothing here; NetGain charges for the action points.
    /// </summary>
    private float Sacrifice(ResourceEntry cost) => cost.Amount * cost switch
    {
        { IsItem: true } => Lore.Worth(Lore.Row(cost.Id)),
        _ => Lore.Vitals.ContainsKey(cost.Property) ? PriceOf(cost.Property) : 0,
    };

    /// <summary>Nothing, for the survival value that he neglects.</summary>
    private float PriceOf(PropertyIdType vital) =>
        vital == habits.Neglects ? 0 : Lore.Vitals[vital].Price * Urgency(vital);

    /// <summary>
    /// A level 26 below Comfortable gives 8, 25 below gives 3, and one exactly at it gives 1.
    /// </summary>
    private static float Urgency(PropertyIdType vital) => (Sight.Level(vital) - Comfortable(vital)) switch
    {
        < -25 => 8,
        < 0 => 3,
        _ => 1,
    };
}
