namespace Homeward.Playtest;

// Eating, drinking and taking medicine.
internal sealed partial class Player
{
    /// <summary>Enough to wake from any night.</summary>
    private const int LastNightReserve = 30;

    /// <summary>A day's loss above the half below which trouble begins.</summary>
    private static int Comfortable(PropertyIdType vital) =>
        Sight.IsLastDay ? LastNightReserve : (Sight.Limit(vital) / 2) + Lore.Vitals[vital].DailyLoss;

    /// <summary>How much of a survival value he lacks, knapsack included, to be comfortable for some days.</summary>
    private static long Lack(PropertyIdType vital, int days)
    {
        var carried = Sight.Knapsack.Sum(stack => stack.num * Math.Max(0, Lore.Effect(stack.itemSetting, vital)));
        var coming = Math.Min(days, Sight.DaysLeft - 1) * Lore.Vitals[vital].DailyLoss;
        return Comfortable(vital) + coming - Sight.Level(vital) - carried;
    }

    private void OpenDailyBoxes() => hands.UseItems(
    [
        .. Sight.Knapsack
            .Where(stack => stack.itemSetting.Type is ItemType.FanHe or ItemType.YiYaoXiang)
            .Select(stack => (ItemIdType)stack.settingId),
    ]);

    private void LookAfterHimself() => hands.UseItems(WhatHeNeeds());

    private IEnumerable<ItemIdType> WhatHeNeeds()
    {
        while (Sight.Knapsack.Select(stack => stack.itemSetting).Where(IsNeeded).MaxBy(Lore.Worth) is { } item)
        {
            yield return (ItemIdType)item.Id;
        }
    }

    /// <summary>The survival values that he looks after.</summary>
    private IEnumerable<PropertyIdType> Tended => Lore.Vitals.Keys.Where(vital => vital != habits.Neglects);

    /// <summary>The sicknesses that he would treat: none, when he neglects his health.</summary>
    private IEnumerable<int> Ailments => habits.Neglects == PropertyIdType.Health ? [] : Sight.Sicknesses;

    private bool IsNeeded(ItemSetting item) => item.Type switch
    {
        _ when Spoils(item) => false,
        ItemType.Medicine => CuresHim(item),
        ItemType.Food =>
            Tended.Any(vital => Sight.Level(vital) < Comfortable(vital) && Lore.Restores(item, vital))
            || Refreshes(item)
            || CareerWorth(item) > 0,
        _ => false,
    };

    private static bool Refreshes(ItemSetting item) =>
        Lore.Effect(item, PropertyIdType.XingDongLi) is > 0 and var points
            && points <= Sight.Room(PropertyIdType.XingDongLi);

    private float CareerWorth(ItemSetting item) => jobs.Sum(job => job.WorthOf(Lore.Effect(item, job.Ability)));

    private bool CuresHim(ItemSetting item) => Ailments.Any(sickness => Lore.Cures(item, sickness));

    /// <summary>Whether an item restores or treats what he neglects, so that he will not touch it.</summary>
    private bool Spoils(ItemSetting item) => habits.Neglects is { } vital
        && (Lore.Effect(item, vital) > 0 || (vital == PropertyIdType.Health && item.Type == ItemType.Medicine));

    /// <summary>Whether a place restores what he neglects, so that he keeps away from it.</summary>
    private bool Soothes(NPCData npc) => habits.Neglects is { } vital
        && ResourceEntry.Parse(npc.setting.Acquire).Exists(gain => !gain.IsItem && gain.Property == vital);
}
