namespace Homeward.Gameplay;

/// <summary>The run's battle pass (ZhanLing): boxes earn levels, and each level has an award in two lanes.</summary>
public sealed class ZhanLingManager : RuleManager<ZhanLingManager>
{
    /// <summary>The experience that the screens show a level to take; levelling itself follows the table.</summary>
    public readonly int upgradeNeedExp = 5;

    public int TopLevel => DataTable.table.TbZhanLing.DataList.Count;

    public void OnStartNewGame()
    {
        if (!TalentIDType.DaYueKa.IsChosen())
        {
            return;
        }

        Run.zhanLingGetAwardLeftList.AddRange(new bool[TopLevel]);
        Run.zhanLingGetAwardRightList.AddRange(new bool[TopLevel]);
        if (TalentIDType.GaoJiDaYueKa.IsChosen())
        {
            Run.curZhanLingLevel = TopLevel;
        }
    }

    public void OnAddExp()
    {
        Run.curZhanLingExp++;
        if (Run.curZhanLingLevel < TopLevel && Run.curZhanLingExp >= Row(Run.curZhanLingLevel + 1).NextLvNeedExp)
        {
            Run.curZhanLingLevel++;
            Run.curZhanLingExp = 0;
        }

        EventCenter.Broadcast(TheEventType.OnAddZhanLingExp);
    }

    /// <summary>The award of a level in the free (left) lane or in the second one.</summary>
    public ItemData Award(int level, bool left) => ItemStack.Parse(left ? Row(level).Award1 : Row(level).Award2)[0];

    public bool IsLaneOpen(bool left) => left || Run.adZhanLingActivated;

    public bool CheckIfHaveGetAward(int level, bool left) => Claimed(left)[level - 1];

    public void GetZhanLingAward(int level, bool left)
    {
        var award = Award(level, left);
        if (Run.curZhanLingLevel < level || !IsLaneOpen(left) || CheckIfHaveGetAward(level, left))
        {
            return;
        }

        Claimed(left)[level - 1] = true;
        Items.GetItemWithAwardPanel([award]);
        EventCenter.Broadcast(TheEventType.OnGetZhanLingAward);
    }

    private static ZhanLingSetting Row(int level) => DataTable.table.TbZhanLing.Get(level);

    private static List<bool> Claimed(bool left) => left ? Run.zhanLingGetAwardLeftList : Run.zhanLingGetAwardRightList;
}
