namespace Homeward.Story;

// A job's row names the property it needs (Param1) and, tier by tier, the value that reaches the tier (Param2),
// the factor on the pay (Param3) and the line that tells of the shift (Param4).
public sealed partial class NPCManager
{
    /// <summary>Works at the repair shop.</summary>
    public void OnXiuChe(NPCData npc) => ApplyForShift(npc);

    /// <summary>Works on the building site.</summary>
    public void OnZhongJianGongDi(NPCData npc) => ApplyForShift(npc);

    /// <summary>Works behind the bar.</summary>
    public void OnBaTai(NPCData npc) => ApplyForShift(npc);

    /// <summary>Tells of the shift, and pays for it when the line has been read.</summary>
    public void OnNeedProWork(NPCData npc)
    {
        var pay = WorkAcquireStr(npc);
        var closingLine = AnyOf(npc.setting.FinishDialog);
        var shift = new Visit(npc) { Effect = job => OnNPCGet(job, pay, closingLine) };
        Dialogs.Narrate(npc.setting.Param4.Split('|')[WorkTier(npc.setting)], shift.Serve);
    }

    /// <summary>A job's gain text with the pay of the player's tier and upgrades.</summary>
    public string WorkAcquireStr(NPCData data)
    {
        var factor = CommonUtil.SplitCfgOneDepthFloat(data.setting.Param3)[WorkTier(data.setting)];
        var bonus = UpgradeManager.Instance.UltraWorkAddBaiFen(data.Id);
        return ResourceEntry.Format(ResourceEntry.Parse(data.setting.Acquire).Select(gain =>
            gain.IsItem ? gain with { Amount = Percent.Raise(factor * gain.Amount, bonus).Rounded() } : gain));
    }

    private void ApplyForShift(NPCData job)
    {
        if (new Visit(job).Admit())
        {
            // The shift is paid for now and pays out only after its line, so a save between would keep the one
            // without the other.
            Dialogs.HoldSavesUntilTheEnd();
            OnNeedProWork(job);
        }
    }

    private static int WorkTier(NPCSetting job)
    {
        var ability = Properties.FindRealProNum((PropertyIdType)CommonUtil.SplitCfgOneDepth(job.Param1)[0]);
        return Math.Max(0, CommonUtil.SplitCfgOneDepth(job.Param2).FindLastIndex(threshold => ability >= threshold));
    }
}
