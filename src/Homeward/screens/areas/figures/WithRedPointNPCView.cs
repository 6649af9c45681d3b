namespace Homeward.Screens;

/// <summary>A figure with a red point that says it has not been visited today.</summary>
public class WithRedPointNPCView : SingleNPCView
{
    public Node obj_redPoint = null!;

    protected bool UnusedToday => npcData.todayUseNum <= 0;

    public override void RefreshShow()
    {
        base.RefreshShow();
        if (npcData.IsOrdinaryBox || npcData.Id == NPCIDType.GaoShiLan)
        {
            obj_redPoint.Active = UnusedToday;
        }
    }
}
