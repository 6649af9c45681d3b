/*
 * Measures one run counter per title against a fixed minimum; the constructor stores the verdict,
 * while CheckIfSatisfied reads the live counters again.
 */
namespace Homeward.Gameplay;

/// <summary>A win ending, and whether the run has earned it.</summary>
public sealed class ResultSatisfyData
{
    public readonly ResultType type;
    /// <summary>
    /// Snapshot from construction; later progress does not change it.
    /// </summary>
    public readonly bool satisfy;

    public ResultSatisfyData(ResultType type)
    {
        this.type = type;
        // Must follow the type assignment, since the check switches on that field and would
        // otherwise see None and yield false.
        satisfy = CheckIfSatisfied();
    }

    /// <summary>
    /// Minimums are inclusive: 17 building-site uses pass, 16 fail. Endings without an arm, such as
    /// ESi, yield false.
    /// </summary>
    public bool CheckIfSatisfied() => type switch
    {
        ResultType.DaHuiWangZhe => Visits(NPCIDType.ZhongJianGongDi) >= 17,
        ResultType.JueDiXiuCheGong => Visits(NPCIDType.XiuCheDian) >= 15,
        ResultType.ZuiQiangJiuBao => Visits(NPCIDType.BaTai) >= 13,
        ResultType.GaoJiBaoXiangLieRen => Visits(NPCIDType.GaoJiBaoXiang) >= 20,
        ResultType.HuaGeXiaoMuBiao => NPCManager.Instance[NPCIDType.Shop].totalXiaoFeiMoneyNum >= 2000,
        ResultType.GongPinXianRen => Offerings() >= 20,
        ResultType.MaShaJiJianShangJia => Visits(NPCIDType.MaShaJi) >= 20,
        ResultType.ShengShuiXianRen => Uses(ItemIdType.KuangQuanShui) >= 20,
        ResultType.HeFanXianRen => Uses(ItemIdType.GuoQiDeHeFan) >= 20,
        _ => false,
    };

    private static int Visits(NPCIDType npc) => NPCManager.Instance[npc].totalUseNum;

    private static int Offerings() =>
        AchivementManager.Instance.CheckAchievementProcess(AchievementType.BenJuGetGongPin);

    /// <summary>
    /// The item id selects the counter, matching the id UseItem reports with 1 per use.
    /// </summary>
    private static int Uses(ItemIdType item) =>
        AchivementManager.Instance.CheckAchievementProcess(AchievementType.BenJuUseItem, (int)item);
}
