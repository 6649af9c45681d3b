namespace Homeward.Playtest;

/// <summary>
/// One of the three paid jobs, as its owner describes it: the ability it asks for and what the best get.
/// </summary>
internal sealed record Job(NPCIDType Place)
{
    public static readonly NPCIDType[] Places = [NPCIDType.XiuCheDian, NPCIDType.ZhongJianGongDi, NPCIDType.BaTai];

    private const float ShiftsPerDay = 0.6f;

    public PropertyIdType Ability => (PropertyIdType)CommonUtil.SplitCfgOneDepth(Row.Param1)[0];

    /// <summary>The wage that the job's menu shows.</summary>
    public int Wage => ResourceEntry.Parse(NPCManager.Instance.WorkAcquireStr(NPCManager.Instance[Place]))[0].Amount;

    private NPCSetting Row => DataTable.table.TbNPC.Get(Place);

    /// <summary>What some more points of the ability will add to the wages of the days that are left.</summary>
    public float WorthOf(float points)
    {
        var mastery = CommonUtil.SplitCfgOneDepth(Row.Param2)[^1];
        var factors = CommonUtil.SplitCfgOneDepthFloat(Row.Param3);
        var raise = (factors[^1] - factors[0]) * ResourceEntry.Parse(Row.Acquire)[0].Amount;
        var useful = Sight.Level(Ability) < mastery ? points : 0;

        // A point pays only once the next tier is reached, which takes some days.
        return useful * raise / mastery * ShiftsPerDay * Math.Max(0, Sight.DaysLeft - 5);
    }
}
