namespace Homeward.Gameplay;

/// <summary>The permanent upgrades bought between runs, and the bonus that each gives to a rule.</summary>
public sealed class UpgradeManager : RuleManager<UpgradeManager>
{
    /// <summary>The meta currency that one currency video grants.</summary>
    public readonly int ADGetLunHuiBiNum = 2000;

    /// <summary>The seconds between two currency videos.</summary>
    public readonly int lunHuiBiCD = 600;

    /// <summary>Brings the stored upgrades into line with the table, which may have changed since the save.</summary>
    public override void Init()
    {
        base.Init();
        var table = DataTable.table.TbUpgrade;
        var upgrades = gameInfo.upgradeDataList;
        upgrades.RemoveAll(upgrade => !table.DataMap.ContainsKey(upgrade.id));
        foreach (var row in table.DataList.Where(row => FindUpgradeDataById(row.Id) is null))
        {
            upgrades.Add(new SingleUpgradeData { id = row.Id });
        }

        upgrades.ForEach(upgrade => upgrade.setting = table.Get(upgrade.id));
    }

    public SingleUpgradeData? FindUpgradeDataById(int id) => gameInfo.upgradeDataList.Find(upgrade => upgrade.id == id);

    public void OnUpgrade(SingleUpgradeData upgrade)
    {
        var prices = CommonUtil.SplitCfgOneDepth(upgrade.setting.NextLvNeedNum);
        if (upgrade.curLevel < prices.Count && MetaCurrency.TrySpend(prices[upgrade.curLevel]))
        {
            upgrade.curLevel++;
            EventCenter.Broadcast(TheEventType.OnUpgrade);
            ArchiveManager.Instance.Save();
        }
    }

    /// <summary>The value of the first bought upgrade of a kind, and for a property or NPC if one is given.</summary>
    public int Bonus(UpgradeType type, int? target = null)
    {
        var bought = gameInfo.upgradeDataList.Find(upgrade =>
            upgrade.curLevel > 0
            && (UpgradeType)upgrade.setting.Type == type
            && (target is null || CommonUtil.ToInt32(upgrade.setting.Param2) == target));
        return bought is null ? 0 : CommonUtil.SplitCfgOneDepth(bought.setting.Param1)[bought.curLevel - 1];
    }

    public int UseItemAdd(PropertyIdType property) => Bonus(UpgradeType.UseItemUltraAddPro, (int)property);

    /// <summary>The percentage (BaiFen) added to a job's pay.</summary>
    public int UltraWorkAddBaiFen(NPCIDType job) => Bonus(UpgradeType.WorkMoneyAdd, (int)job);

    public int UltraBaoXianXiangAdd() => Bonus(UpgradeType.BaoXianXiang);
}
