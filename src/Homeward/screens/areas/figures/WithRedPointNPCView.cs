namespace Homeward.Screens;

/// <summary>A figure with a red point that says it has not been visited today.</summary>
public class WithRedPointNPCView : SingleNPCView
{
    public Node obj_redPoint = null!;

    protected bool UnusedToday => npcData.todayUseNum <= 0;

    private bool IsDailyVisit => npcIDType
        is NPCIDType.BaoXiang
        or NPCIDType.GaoShiLan
        or (>= NPCIDType.BaoXiang_HomeUltra and <= NPCIDType.BaoXiang_LuTianJiuBaUltra);

    public override void RefreshShow()
    {
        base.RefreshShow();
        if (IsDailyVisit)
        {
            obj_redPoint.Active = UnusedToday;
        }
    }
}
