namespace Homeward.Gameplay;

// The safe box (BaoXianXiang): its room and its wear.
public sealed partial class ItemManager
{
    /// <summary>How many records lie in the safe box, whatever their counts.</summary>
    public int FindInBaoXianXiangItemNum() => Knapsack.Count(record => record.inBaoXianXiang);

    /// <summary>How many records the safe box holds.</summary>
    public int maxBaoXianXiangNum() => UpgradeManager.Instance.UltraBaoXianXiangAdd() + 1;

    /// <summary>How many thefts a new safe box withstands.</summary>
    public int maxBaoXianXiangNaiJiu() => UpgradeManager.Instance.UltraBaoXianXiangAdd() + 1;

    /// <summary>The safe box in use: a worn one is used up before a fresh one is touched.</summary>
    public ItemData? FindCurBaoXianXiang() =>
        Knapsack.LastOrDefault(record => record.Is(ItemIdType.BaoXiang) && record.naiJiu < maxBaoXianXiangNaiJiu())
        ?? FindItemBySettingId(ItemIdType.BaoXiang);

    /// <summary>One theft's wear; a box that breaks spills what it held back into the knapsack.</summary>
    public void BreakBaoXianXiang()
    {
        if (FindCurBaoXianXiang() is not { } box || --box.naiJiu > 0)
        {
            return;
        }

        LoseItem(box.onlyId);
        foreach (var record in Knapsack)
        {
            record.inBaoXianXiang = false;
        }
    }
}
