/*
 * Changes the game's state straight through its managers, with ids and counts read from the
 * panel's text fields. Typed ids of table rows go through RowIn first, and an id without a row
 * changes nothing; GoToDay and GiveKey check for a blank field instead. Order counts in GoToDay,
 * as it moves Run.day itself before it ends the day.
 */
namespace Homeward.Screens;

// What the buttons do.
public sealed partial class GMPanel
{
    private const int MoneyGift = 1000;
    private const int PropertyGift = 100;
    private const int AffectionGift = 25;

    private static readonly PropertyIdType[] SuppliedProperties =
    [
        PropertyIdType.XingDongLi,
        PropertyIdType.Hungry,
        PropertyIdType.Thirsty,
        PropertyIdType.San,
        PropertyIdType.Health,
    ];

    private static readonly (ItemIdType Item, int Count)[] Supplies =
    [
        (ItemIdType.Money, MoneyGift), (ItemIdType.YingTongHuo, 20), (ItemIdType.GuoQiDeHeFan, 20),
        (ItemIdType.KuangQuanShui, 20), (ItemIdType.BianDang, 20), (ItemIdType.Cola, 20), (ItemIdType.GanCuiMian, 20),
        (ItemIdType.YuMi, 20), (ItemIdType.XiaoYuGan, 20), (ItemIdType.AKuDeFanHe, 1), (ItemIdType.YiYaoXiang, 1),
    ];

    private static bool IsBlank(TextField input) => string.IsNullOrWhiteSpace(input.Value);

    /// <summary>
    /// A blank count means 1, so an id alone is enough to give one item.
    /// </summary>
    private static int CountIn(TextField input) => IsBlank(input) ? 1 : input.Value.ToInt32();

    /// <summary>The row whose id was typed, if the table has it.</summary>
    private static TRow? RowIn<TRow>(Table<TRow> table, TextField input)
        where TRow : TableRow
    {
        // Null for an unknown id. The callers match the result with a pattern that fails on null,
        // and so stop there.
        var row = table.GetOrDefault(input.Value.ToInt32());
        Require(row is not null, $"{table.GetType().Name} has no row \"{input.Value}\"");
        return row;
    }

    private static void GiveSupplies()
    {
        Array.ForEach(SuppliedProperties, property => Properties.AddRealProperty(property, PropertyGift));
        Array.ForEach(Supplies, supply => Items.GetItem(supply.Item, supply.Count));
    }

    private static void WithBuff(TextField input, Action<BuffIdType> change)
    {
        if (RowIn(DataTable.table.TbBuff, input) is { } buff)
        {
            change((BuffIdType)buff.Id);
        }
    }

    private static void ClearExtraAlertness() => Run.posList.ForEach(area => area.ultraAddJingJieZhi = 0);

    private void RaiseAffection()
    {
        // Two lookups, since a row in the table does not mean that the game holds a record for
        // that character.
        if (RowIn(DataTable.table.TbNPC, input_npcId) is { } row
            && NPCManager.Instance.FindNPCData((NPCIDType)row.Id) is { } npc)
        {
            NPCManager.Instance.NPCHaoGanAdd(npc, AffectionGift);
        }
    }

    /// <summary>Between runs, only what outlives a run can be given.</summary>
    private void GiveItem()
    {
        // A permanent item short-circuits the check, so RequireRun is asked only for the others.
        if (RowIn(DataTable.table.TbItem, input_itemId) is { } item && (item.Permanent || RequireRun()))
        {
            Items.GetItem((ItemIdType)item.Id, CountIn(input_itemNum));
        }
    }

    private void RaiseProperty()
    {
        if (RowIn(DataTable.table.TbProperty, input_propertyId) is { } property)
        {
            Properties.AddRealProperty((PropertyIdType)property.Id, CountIn(input_propertyNum));
        }
    }

    private void InsertTalent()
    {
        if (RowIn(DataTable.table.TbTalent, input_insertTalentId) is { } talent)
        {
            EventCenter.Broadcast(TheEventType.GM_InsertTalent, talent.Id);
        }
    }

    /// <summary>Passes the night before the typed day on guard.</summary>
    private void GoToDay()
    {
        if (!IsBlank(input_day))
        {
            var day = input_day.Value.ToInt32();
            // Must come before Run.day is set: the loop starts from the day the run is really on,
            // and after the next line it would find nothing to skip.
            UnlockAreasOfSkippedDays(day);
            Run.day = day - 1;
            SingleGameManager.Instance.OnEndDay(EndDayChooseType.Guard);
        }
    }

    /// <summary>An area opens only on its very day, so a jump past that day would leave it shut for the run.</summary>
    private static void UnlockAreasOfSkippedDays(int day)
    {
        // From day 3 to a typed 7 this visits 4, 5 and 6 and stops short of 7. A typed 4 or less
        // visits none.
        for (var skipped = Run.day + 1; skipped < day; skipped++)
        {
            // CheckAndUnlockPos takes no day, so Run.day is moved to each skipped day in turn.
            Run.day = skipped;
            GameSceneManager.Instance.CheckAndUnlockPos();
        }
    }

    private void GiveKey()
    {
        if (!IsBlank(input_key))
        {
            NPCManager.Instance.GetKey(input_key.Value);
        }
    }
}
