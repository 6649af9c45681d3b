namespace Homeward.Story;

// Affection (HaoGan): its tiers, and the story keys that it earns.
public sealed partial class NPCManager
{
    public const int MaxHaoGanDu = 100;

    public const string key_waLiAnTeHaoGan1 = "waLiAnTeHaoGan1";
    public const string key_waLiAnTeHaoGan15 = "waLiAnTeHaoGan15";
    public const string key_miaoLaHaoGan21 = "miaoLaHaoGan21";
    public const string key_miaoLaHaoGan41 = "miaoLaHaoGan41";
    public const string key_chenChenHaoGan21 = "chenChenHaoGan21";
    public const string key_miaoLaAndChenChenHaoGan21 = "miaoLaAndChenChenHaoGan21";
    public const string key_waLiAnTeHaoGan51 = "waLiAnTeHaoGan51";
    public const string key_waLiAnTeHaoGan61 = "waLiAnTeHaoGan61";
    public const string key_waLiAnTeHaoGan21 = "waLiAnTeHaoGan21";
    public const string key_muShaHaoGan21 = "muShaHaoGan21";
    public const string key_chenChenHaoGan81 = "chenChenHaoGan81";

    private const int TierWidth = 25;

    private static readonly string[] TierLabels = ["陌生", "相识", "熟悉", "亲密", "神交"];

    /// <summary>The story keys that affection earns, once everyone named has at least that much of it.</summary>
    private static readonly (string Key, int Affection, NPCIDType[] People)[] Milestones =
    [
        (key_muShaHaoGan21, 21, [NPCIDType.MuSha]),
        (key_chenChenHaoGan21, 21, [NPCIDType.ChenChen]),
        (key_miaoLaHaoGan21, 21, [NPCIDType.MiaoLa]),
        (key_miaoLaAndChenChenHaoGan21, 21, [NPCIDType.MiaoLa, NPCIDType.ChenChen]),
        (key_chenChenHaoGan81, 81, [NPCIDType.ChenChen]),
        (key_miaoLaHaoGan41, 41, [NPCIDType.MiaoLa]),
        (key_waLiAnTeHaoGan1, 1, [NPCIDType.WaLiAnTe]),
        (key_waLiAnTeHaoGan15, 15, [NPCIDType.WaLiAnTe]),
        (key_waLiAnTeHaoGan21, 21, [NPCIDType.WaLiAnTe]),
        (key_waLiAnTeHaoGan51, 51, [NPCIDType.WaLiAnTe]),
        (key_waLiAnTeHaoGan61, 61, [NPCIDType.WaLiAnTe]),
    ];

    /// <summary>Changes an NPC's affection and returns the amount after the talent's bonus, before the cap.</summary>
    public int NPCHaoGanAdd(NPCData npc, int amount)
    {
        if ((Gender)npc.setting.Gender == Gender.Female && TalentIDType.GaoYanZhi.TryTrigger())
        {
            amount = (int)Percent.Raise(amount, TalentIDType.GaoYanZhi.Percentage());
        }

        npc.haoGanDu = Math.Min(npc.haoGanDu + amount, MaxHaoGanDu);
        foreach (var (key, affection, people) in Milestones)
        {
            if (people.Contains(npc.Id) && people.All(person => this[person].haoGanDu >= affection))
            {
                GetKey(key);
            }
        }

        EventCenter.Broadcast(TheEventType.NPCHaoGanChange);
        return amount;
    }

    public string haoGanDuStr(NPCData npc) => TierLabels[FindHaoGanDuIndex(npc)];

    /// <summary>The tier of an NPC's affection, from 0 for a stranger to 4.</summary>
    public int FindHaoGanDuIndex(NPCData npc) => Math.Clamp(npc.haoGanDu, 0, MaxHaoGanDu) / TierWidth;
}
