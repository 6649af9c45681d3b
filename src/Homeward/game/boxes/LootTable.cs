namespace Homeward.Gameplay;

/// <summary>The weighted items that a box or a night's search can turn up, with the run's talents applied.</summary>
public sealed class LootTable
{
    private readonly List<(ItemIdType Item, int Weight)> entries = [];

    private LootTable(IEnumerable<(int Id, int Rate)> rows)
    {
        foreach (var (id, rate) in rows)
        {
            var doubled = id == (int)ItemIdType.YingTongHuo && TalentIDType.ChaYanGuanSe.TryTrigger();
            entries.Add(((ItemIdType)id, doubled ? rate * 2 : rate));
        }
    }

    public IReadOnlyList<(ItemIdType Item, int Weight)> Entries => entries;

    public static LootTable Ordinary() => new(DataTable.table.TbBaoXiang.DataList.Select(row => (row.Id, row.Rate)));

    public static LootTable HighGrade() =>
        new(DataTable.table.TbGaoJiBaoXiang.DataList.Select(row => (row.Id, row.Rate)));

    /// <summary>Adds the gold bar that only the lucky find, and only in boxes.</summary>
    public LootTable WithLuckyGold()
    {
        if (TalentIDType.OuHuang.TryTrigger())
        {
            var total = entries.Sum(entry => entry.Weight);
            entries.Add((ItemIdType.JinTiao, Percent.Of(total, TalentIDType.OuHuang.Numbers()[0]).Rounded()));
        }

        return this;
    }

    public List<ItemData> Draw(int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(_ => ItemStack.Of(Dice.PickByWeight(entries, entry => entry.Weight).Item, 1)),
    ];
}
