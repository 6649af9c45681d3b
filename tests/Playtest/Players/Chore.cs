namespace Homeward.Playtest;

/// <summary>One use of a place, what it is worth in money, and the alertness of its area before it.</summary>
internal sealed record Chore(NPCData Npc, float Worth, int Alertness)
{
    public SceneType Area => (SceneType)Npc.belongScene;

    /// <summary>The action points that it takes.</summary>
    public int Points { get; } = ResourceEntry.Parse(Npc.setting.Cost)
        .Where(cost => cost is { IsItem: false, Property: PropertyIdType.XingDongLi })
        .Sum(cost => cost.Amount);

    /// <summary>The worth of each action point spent; what takes none comes first.</summary>
    public float Yield => Worth / Math.Max(Points, 0.1f);

    /// <summary>The alertness that it adds.</summary>
    public int Noise => Npc.setting.JingJieZhiAdd;

    /// <summary>Nobody is caught at the scrapyard or over an ordinary box.</summary>
    public bool Watched => Npc.Id == NPCIDType.GaoJiBaoXiang
        || (Npc.Id != NPCIDType.FeiPinZhan && (NPCType)Npc.setting.Type != NPCType.BaoXiang);
}
