/*
 * Settles, when a new day starts, whether each character has left for good and then whether it is
 * hidden for the day. TurnsUp puts fixed rules ahead of the dice: the first matching case wins,
 * and only the last rolls on the show rate. The aunties' gossip is gathered in the same pass.
 */
namespace Homeward.Story;

// Who turns up each day, and what the aunties have heard.
public sealed partial class NPCManager
{
    public const int RimmoLeavesAfterDay = 24;

    private const int StrangersArriveAfterDay = 2;

    /// <summary>
    /// Decides who is present on the coming day, by the counter and weather of the day that is ending.
    /// </summary>
    public void OnStartNewDay()
    {
        foreach (var npc in Run.npcList)
        {
            // Leaving is permanent, as |= never clears the flag; a disappearAtDay of 0 sets no
            // day.
            npc.disappeard |= npc.tomorrowDisappeard || (npc.disappearAtDay > 0 && npc.disappearAtDay == Run.day);
            npc.hide = npc.disappeard || !TurnsUp(npc);
            if (npc.Id == NPCIDType.DaMa)
            {
                GatherGossip(npc);
            }

            // Counts down only after TurnsUp has decided, so that decision sees the days as they
            // were.
            if (npc.remainDay > 0)
            {
                npc.remainDay--;
            }
        }
    }

    private bool TurnsUp(NPCData npc) => npc.Id switch
    {
        NPCIDType.QueTuiChengXuYuan when !this[NPCIDType.ChenChen].specialFunctioned => false,
        NPCIDType.ChenChen or NPCIDType.AKu when Run.day < StrangersArriveAfterDay => false,
        NPCIDType.Rimmo when Run.day is < StrangersArriveAfterDay or > RimmoLeavesAfterDay => false,
        NPCIDType.JianShenFang when HasGymCard(npc) => true,
        _ when IsBonusBox(npc) && !AreaHasBonusBox(npc) => false,
        _ => PassesShowRate(npc.setting.ShowRate),
    };

    private static bool IsBonusBox(NPCData npc) =>
        (NPCType)npc.setting.Type == NPCType.BaoXiang && npc.Id is not (NPCIDType.BaoXiang or NPCIDType.GaoJiBaoXiang);

    private static bool AreaHasBonusBox(NPCData box) =>
        GameSceneManager.Instance.FindPosData((SceneType)box.setting.BelongScene) is { haveUltraBox: true };

    /// <summary>
    /// A rate of 0 or less means present without a roll. DaWu halves in whole numbers, so 35
    /// becomes 17.
    /// </summary>
    private static bool PassesShowRate(int rate) =>
        rate <= 0 || Dice.Chance(Run.weather == WeatherType.DaWu ? rate / 2 : rate);

    private static void GatherGossip(NPCData aunties)
    {
        foreach (var gossip in aunties.setting.Param1.Split('|').Concat(aunties.readyToInsertTomorrowList))
        {
            aunties.autoShowDialogList.AddOnce(gossip);
        }

        aunties.readyToInsertTomorrowList.Clear();
    }
}
