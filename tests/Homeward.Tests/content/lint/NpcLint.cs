/*
 * Tests each NPC row twice over: first the cells that all NPCs share, then, chosen by the row's
 * id, those whose meaning depends on the character. The entry shapes at the top describe costs and
 * gains and are built from the id shapes of ContentLint. CheckFacility and CheckJob hold the rules
 * that several characters share, and CheckJob includes CheckFacility.
 */
using static Homeward.Tests.Shape;

namespace Homeward.Tests;

/// <summary>Checks that every NPC has the cells that its own handler reads.</summary>
internal sealed class NpcLint(Tables tables) : ContentLint(tables)
{
    /// <summary>
    /// The first part of an entry says which table the second part refers to: 1 for an item, 2 for
    /// a property.
    /// </summary>
    private static readonly Shape ItemKind = Exactly(1);
    private static readonly Shape PropertyKind = Exactly(2);
    private static readonly Shape Phrases = ListOf(Phrase);

    /// <summary>
    /// For example "1|10001|5": the kind, the item's id and the amount, which must be above zero.
    /// </summary>
    private Shape ItemEntry => Values(ItemKind, Item, Count);

    private Shape Entry => ItemEntry | Values(PropertyKind, Property, Count);

    /// <summary>
    /// Beside a fixed amount, a gain may have a lowest and a highest one, as in "1|10001|5|9".
    /// Range takes the shape of the bounds first, although they stand last in the cell.
    /// </summary>
    private Shape Gains => GroupsOf(Entry | Range(Count, ItemKind, Item) | Range(Count, PropertyKind, Property));

    protected override void Check() => Each(Tables.TbNPC, row =>
    {
        Expect(row, row.Id, MemberOf<NPCIDType>());
        Expect(row, row.Gender, MemberOf<Gender>());
        Expect(row, row.BelongScene, IdIn(Tables.TbScene));
        Expect(row, row.Des, Filled);
        Expect(row, row.ShowRate, Percentage);
        Expect(row, row.MaxUseNumPerDay, Count);
        // Costs allow fixed amounts alone; a range is accepted in Acquire only.
        Expect(row, row.Cost, Blank | GroupsOf(Entry));
        Expect(row, row.Acquire, Blank | Gains);
        CheckHandlerCells(row);
    });

    /// <summary>
    /// An id without a case here gets no more than the shared checks.
    /// </summary>
    private void CheckHandlerCells(NPCSetting row)
    {
        switch ((NPCIDType)row.Id)
        {
            case NPCIDType.BaoXiang or NPCIDType.GaoJiBaoXiang:
            // The range goes by the numbers of the enum, so a member numbered between these two
            // falls under this case as well.
            case >= NPCIDType.BaoXiang_HomeUltra and <= NPCIDType.BaoXiang_LuTianJiuBaUltra:
                Expect(row, row.Type, Exactly((int)NPCType.BaoXiang));
                Expect(row, row.Param1, Values(Phrase, Phrase));
                break;
            case NPCIDType.Shop:
                Expect(row, row.Param1, Rising);
                // Thresholds divide the scale into one more band than their number: "100|200"
                // needs three values.
                Expect(row, row.Param2, ListOf(Count, Length(row.Param1) + 1));
                break;
            case NPCIDType.HeiShiShangRen:
                Expect(row, row.Des, Phrases);
                Expect(row, row.Param1, Values(Count, Count));
                break;
            case NPCIDType.GongMu:
                Expect(row, row.Param1, Values(Count, Count));
                Expect(row, row.Param2, Percentage);
                Expect(row, row.Param3, Item);
                // Exactly two groups of phrases with one dollar sign between them, as in "a|b$c".
                Expect(row, row.FinishDialog, Groups(Phrases, Phrases));
                break;
            case NPCIDType.ShenSuanZi:
                Expect(row, row.Param1, Percentage);
                Expect(row, row.FinishDialog, Groups(Phrases, Phrases));
                break;
            case NPCIDType.XiuCheDian or NPCIDType.ZhongJianGongDi or NPCIDType.BaTai:
                CheckJob(row);
                break;
            case NPCIDType.JianShenFang:
                // A single item entry, neither a list nor a property.
                Expect(row, row.Param1, ItemEntry);
                Expect(row, row.Param2, Count);
                CheckFacility(row);
                break;
            case NPCIDType.Rimmo or NPCIDType.JianShenQiCai or NPCIDType.MaShaJi or NPCIDType.ChangYi:
            case NPCIDType.School or NPCIDType.ZhengXingYiYuan or NPCIDType.Cat:
                CheckFacility(row);
                break;
            case NPCIDType.DaMa:
                Expect(row, row.Param1, Phrases);
                break;
        }
    }

    private void CheckFacility(NPCSetting row)
    {
        // The shared check lets Acquire be blank, and this one does not; the form of its entries
        // was tested there.
        Expect(row, row.Acquire, Filled);
        Expect(row, row.FinishDialog, Phrases);
    }

    private void CheckJob(NPCSetting row)
    {
        // Param2 sets the number of tiers, and Param3 and Param4 need one value for each: "10|20"
        // calls for two factors and two phrases. Unlike the shop, there is no extra band.
        var tiers = Length(row.Param2);
        Expect(row, row.Param1, Values(Property, Count));
        Expect(row, row.Param2, Rising);
        Expect(row, row.Param3, ListOf(Factor, tiers));
        Expect(row, row.Param4, ListOf(Phrase, tiers));
        CheckFacility(row);
    }
}
