namespace Homeward.Story;

/// <summary>
/// One use of an NPC: the daily limit, the capture roll and the payment, then the count, the effect and the rise in
/// alertness. A facility sets only the properties in which it differs from that.
/// </summary>
internal sealed record Visit(NPCData Npc)
{
    public int DailyLimit { get; init; } = Npc.setting.MaxUseNumPerDay;

    /// <summary>What the player is told once the limit is reached.</summary>
    public string Refusal { get; init; } = "今天已经来过了";

    /// <summary>Whether the visit risks capture and raises the area's alertness.</summary>
    public bool Watched { get; init; } = true;

    public string Cost { get; init; } = Npc.setting.Cost;

    public bool Counted { get; init; } = true;

    public Action<NPCData> Effect { get; init; } = NPCManager.Instance.GrantUsualGains;

    private SceneType Area => (SceneType)Npc.belongScene;

    public void Make()
    {
        if (Admit())
        {
            Serve();
        }
    }

    public bool Admit() => CheckLimit() && EvadeCapture() && Pay();

    public void Serve()
    {
        // An award saves, and would store half a visit.
        using var hold = ArchiveManager.Instance.HoldSaves();
        if (Counted)
        {
            CountUse();
        }

        Effect(Npc);
        if (Watched)
        {
            GameSceneManager.Instance.AddJingJieZhi(Area, Npc.setting.JingJieZhiAdd);
        }
    }

    public bool CheckLimit()
    {
        if (Npc.todayUseNum < DailyLimit)
        {
            return true;
        }

        Panels.OpenFloatWindow(Refusal);
        return false;
    }

    public bool EvadeCapture() => !Watched || !GameSceneManager.Instance.CheckIfJingJieZhiFunction(Area);

    /// <summary>Pays the whole cost, or names the first thing that is short and pays nothing.</summary>
    public bool Pay()
    {
        var costs = ResourceEntry.Parse(Cost).FindAll(cost => Enum.IsDefined(cost.Kind));
        if (costs.Where(cost => !cost.CanPay).Select(cost => cost.Name).FirstOrDefault() is { } lacking)
        {
            Panels.OpenFloatWindow($"{lacking}不足");
            return false;
        }

        costs.ForEach(cost => cost.Pay());
        return true;
    }

    public void CountUse()
    {
        Npc.todayUseNum++;
        Npc.totalUseNum++;
    }
}
