namespace Homeward.Story;

/// <summary>
/// The people and facilities of a run: who is there today, what a tap on them does, and their stories.
/// </summary>
public sealed partial class NPCManager : RuleManager<NPCManager>
{
    /// <summary>The record of an NPC that the table must have.</summary>
    public NPCData this[NPCIDType id] => FindNPCData(id) ?? throw new KeyNotFoundException($"The run has no NPC {id}.");

    public override void Init()
    {
        base.Init();
        foreach (var npc in gameInfo.singleGameData?.npcList ?? [])
        {
            npc.setting = DataTable.table.TbNPC.Get(npc.settingId);
        }
    }

    public NPCData? FindNPCData(NPCIDType id) => Run.npcList.Find(npc => npc.Id == id);

    /// <summary>Grants a story key for the rest of the run.</summary>
    public void GetKey(string key) => Run.npcKeysList.AddOnce(key);

    public bool HasKey(string key) => Run.npcKeysList.Contains(key);

    public void DisappearNPC(NPCData npc)
    {
        npc.disappeard = true;
        EventCenter.Broadcast(TheEventType.OnDisappearNPC);
    }

    private static string AnyOf(string alternatives) => Dice.Pick(alternatives.Split('|'));

    private static string NameOf(PropertyIdType property) => DataTable.table.TbProperty.Get(property).Name;

    private static bool IsSet(string cell) => !string.IsNullOrWhiteSpace(cell);
}
