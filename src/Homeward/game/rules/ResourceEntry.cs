namespace Homeward.Gameplay;

/// <summary>
/// One entry of a cost or gain text: "kind|id|amount", or "kind|id|minimum|maximum" for a gain that is drawn.
/// </summary>
public readonly record struct ResourceEntry(EntryKind Kind, int Id, int Amount, int? Maximum = null)
{
    public bool IsItem => Kind == EntryKind.Item;

    public ItemIdType Item => (ItemIdType)Id;

    public PropertyIdType Property => (PropertyIdType)Id;

    public string Name => IsItem ? DataTable.FindItemSetting(Id).Name : DataTable.table.TbProperty.Get(Id).Name;

    public bool CanPay => IsItem
        ? Items.CheckIfItemEnough(Item, Amount)
        : Properties.CheckIfPropertyEnough(Property, Amount);

    /// <summary>Reads the entries of a text; a blank text has none.</summary>
    public static List<ResourceEntry> Parse(string text) =>
    [
        .. CommonUtil.SplitCfg(text)
            .Where(values => values.Count >= 3)
            .Select(values => new ResourceEntry(
                (EntryKind)values[0], values[1], values[2], values.Count > 3 ? values[3] : null)),
    ];

    public static string Format(IEnumerable<ResourceEntry> entries) => string.Join('$', entries);

    /// <summary>The amount, or for a range a draw that stays below its maximum.</summary>
    public int Roll() => Maximum is { } maximum ? RandomManager.Next(Amount, maximum) : Amount;

    public void Pay()
    {
        if (IsItem)
        {
            Items.LoseItem(Item, Amount);
        }
        else
        {
            Properties.DeRealProperty(Property, Amount);
        }
    }

    public void Grant(int amount)
    {
        if (IsItem)
        {
            Items.GetItem(Item, amount);
        }
        else
        {
            Properties.AddRealProperty(Property, amount);
        }
    }

    public override string ToString() =>
        Maximum is null ? $"{(int)Kind}|{Id}|{Amount}" : $"{(int)Kind}|{Id}|{Amount}|{Maximum}";
}
