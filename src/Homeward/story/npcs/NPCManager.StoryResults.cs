/*
 * Maps the result names in dialog nodes to their effects on the run. OnNPCResult chooses the
 * character's table by Id, and the table returns a delegate put together from small steps such as
 * LeavesTomorrow, Records and EndsRun. Looking up a name changes nothing; the steps act only when
 * the delegate is invoked with the NPC, in the order in which + joined them.
 */
namespace Homeward.Story;

// How each character's story can close.
public sealed partial class NPCManager
{
    /// <summary>
    /// Stored in disappearAtDay as it stands, as a day number and not as a count of days from now.
    /// </summary>
    private const int AKuAbductionDay = 15;

    /// <summary>
    /// Applies the result that a dialog node names; a result that the NPC does not have does nothing.
    /// </summary>
    public void OnNPCResult(NPCData npc, string result)
    {
        var effect = npc.Id switch
        {
            NPCIDType.MuSha => MuShaResult(result),
            NPCIDType.ChenChen => ChenChenResult(result),
            NPCIDType.MiaoLa => MiaoLaResult(result),
            NPCIDType.AKu => AKuResult(result, npc),
            NPCIDType.WaLiAnTe => WaLiAnTeResult(result),
            _ => null,
        };
        // Null stands both for an NPC without a table and for a name that its table lacks.
        effect?.Invoke(npc);
    }

    /// <summary>
    /// The + makes one multicast delegate: DisappearNPC runs first and Records second, and an
    /// exception in the first would keep the second from running.
    /// </summary>
    private Action<NPCData>? MuShaResult(string result) => result switch
    {
        "muShaDisappear" => DisappearNPC + Records(ResultType.MuShaDisappear),
        "mengHuiYuJun" => DisappearNPC,
        _ => null,
    };

    /// <summary>
    /// The two flags are set before DisappearNPC, so they already hold when OnDisappearNPC is
    /// broadcast. The arms with EndsRun do not mark her as gone.
    /// </summary>
    private Action<NPCData>? ChenChenResult(string result) => result switch
    {
        "chenChen1" => Flags(run => run.result_chenChen1 = true) + DisappearNPC,
        "chenChen2" => Flags(run => run.result_chenChen2 = true) + DisappearNPC,
        "tiZuiGaoYang" => EndsRun(ResultType.TiZuiGaoYang, pass: false),
        "zhuaDaoNiXiaoZiLe" => EndsRun(ResultType.LinZhenTuiSuo, pass: false),
        "tuLongYongShi" => EndsRun(ResultType.TuLongYongShi, pass: true),
        "suMingHuiXiang" => EndsRun(ResultType.SuMingHuiXiang, pass: true),
        "huangQueZaiHou" => EndsRun(ResultType.HuangQueZaiHou, pass: true),
        "maoJinZhiWei" => EndsRun(ResultType.MaoJinZhiWei, pass: false),
        "chenChenDisappear" => DisappearNPC + Records(ResultType.ChenChenDisappear),
        "chenChenDisappear2" => DisappearNPC + Records(ResultType.ChenChenDisappear2),
        _ => null,
    };

    private Action<NPCData>? MiaoLaResult(string result) => result switch
    {
        "miaoLa1" => DisappearNPC + Records(ResultType.FangHuaYuanXing),
        _ => null,
    };

    /// <summary>
    /// The guarded aKu4 arm has to stand before the plain one, which would otherwise take each
    /// aKu4. Affection is read here, while the effect is being chosen: at MaxHaoGanDu or above she
    /// also sets aKuSendMeBack, and one point below she gets the plain arm.
    /// </summary>
    private static Action<NPCData>? AKuResult(string result, NPCData aKu) => result switch
    {
        "aKu1" => LeavesOn(AKuAbductionDay, Gossip.AKuAbducted) + Records(ResultType.CunKouDaoYing1),
        "aKu2" => LeavesTomorrow(Gossip.AKuAssaulted) + Records(ResultType.CunKouDaoYing2),
        "aKu3" => LeavesTomorrow(Gossip.AKuMarriedRich) + Records(ResultType.CunKouDaoYing3),
        "aKu4" when aKu.haoGanDu >= MaxHaoGanDu =>
            LeavesTomorrow(Gossip.AKuMarriedRich)
            + Flags(run => run.aKuSendMeBack = true)
            + Records(ResultType.AKuSendMeBack),
        "aKu4" => LeavesTomorrow(Gossip.AKuMarriedRich) + Records(ResultType.CunKouDaoYing4),
        "aKu5" => LeavesTomorrow(Gossip.AKuBeatenToDeath) + Records(ResultType.CunKouDaoYing5),
        "aKu6" => LeavesTomorrow(Gossip.AKuMarriedOff) + Records(ResultType.CunKouDaoYing6),
        "aKu7" => LeavesTomorrow(Gossip.AKuMarriedOff) + Records(ResultType.CunKouDaoYing7),
        "aKu8" => LeavesTomorrow(Gossip.AKuMarriedOff) + Records(ResultType.CunKouDaoYing8),
        "aKu9" => LeavesTomorrow(Gossip.AKuMarriedOff) + Records(ResultType.CunKouDaoYing9),
        "aKu10" => EndsRun(ResultType.AKuSendMeBack, pass: true),
        _ => null,
    };

    private static Action<NPCData>? WaLiAnTeResult(string result) => result switch
    {
        "waLiAnTe1" => EndsRun(ResultType.BeKilledByWaLiAnTe, pass: false),
        "waLiAnTe2" => LeavesTomorrow(Gossip.WaLiAnTeGone) + Records(ResultType.WaLiAnTeLeave),
        _ => null,
    };

    private static Action<NPCData> EndsRun(ResultType ending, bool pass) => _ => StoryEnding.Reach(ending, pass);

    /// <summary>
    /// Reports the result without going through StoryEnding.Reach, which is why it can be joined to
    /// a departure.
    /// </summary>
    private static Action<NPCData> Records(ResultType ending) => _ => JudgeManager.Instance.TriggerResult(ending);

    /// <summary>
    /// Run is read when the effect runs, not when the table builds it.
    /// </summary>
    private static Action<NPCData> Flags(Action<SingleGameData> set) => _ => set(Run);

    /// <summary>
    /// Only marks the departure: disappeard is not set and OnDisappearNPC is not broadcast here.
    /// </summary>
    private static Action<NPCData> LeavesTomorrow(string gossip) => npc =>
    {
        npc.tomorrowDisappeard = true;
        XianYanSuiYuManager.Instance.InsertTomorrow(gossip);
    };

    /// <summary>
    /// Differs from LeavesTomorrow only in the departure, which is tied to the given day; the
    /// gossip is still entered for tomorrow.
    /// </summary>
    private static Action<NPCData> LeavesOn(int day, string gossip) => npc =>
    {
        npc.disappearAtDay = day;
        XianYanSuiYuManager.Instance.InsertTomorrow(gossip);
    };
}
