namespace Homeward.Story;

// What a visit gives, and how talents change it.
public sealed partial class NPCManager
{
    /// <summary>Pays an NPC's cost if the player can; the massage alone is charged the given text instead.</summary>
    public bool OnNPCCost(NPCData npcData, string param = "") =>
        new Visit(npcData) { Cost = npcData.Id == NPCIDType.MaShaJi ? param : npcData.setting.Cost }.Pay();

    /// <summary>Grants a gain text, the row's own when blank, and lists the gains after the closing line.</summary>
    public bool OnNPCGet(NPCData npcData, string acquireStr, string afterUseDialogStr)
    {
        List<string> granted = [];
        foreach (var gain in ResourceEntry.Parse(IsSet(acquireStr) ? acquireStr : npcData.setting.Acquire))
        {
            // Only items and properties can be given, but every group draws, so that the groups after it draw alike.
            var drawn = gain.Roll();
            if (!Enum.IsDefined(gain.Kind))
            {
                continue;
            }

            var amount = WithTalents(npcData.Id, gain.Kind, drawn);
            gain.Grant(amount);
            granted.Add($"{gain.Name}+{amount}");
        }

        NarrateIfAny(afterUseDialogStr, () => NarrateIfAny(string.Join(';', granted)));
        return true;
    }

    internal void GrantUsualGains(NPCData npc) => OnNPCGet(npc, "", AnyOf(npc.setting.FinishDialog));

    private static void NarrateIfAny(string text, Action? then = null)
    {
        if (text == "")
        {
            then?.Invoke();
        }
        else
        {
            Dialogs.Narrate(text, then);
        }
    }

    private static int WithTalents(NPCIDType place, EntryKind kind, int amount) => (place, kind) switch
    {
        (NPCIDType.JianShenQiCai or NPCIDType.JianShenFang, EntryKind.Property) => Train(amount),
        (NPCIDType.School, EntryKind.Property) => Study(amount),
        (NPCIDType.School, EntryKind.Item) => RaisedBy(TalentIDType.XueBa, amount),
        (NPCIDType.ZhongJianGongDi, EntryKind.Item) => RaisedBy(TalentIDType.NiuMa, amount),
        _ => amount,
    };

    private static int RaisedBy(TalentIDType talent, int amount) =>
        talent.TryTrigger() ? (int)Percent.Raise(amount, talent.Percentage()) : amount;

    private static int Train(int amount)
    {
        if (TalentIDType.JianShenNiuWa.TryTrigger())
        {
            amount *= 2;
        }

        if (TalentIDType.DongFangJinRouRen.TryTrigger()
            && TalentIDType.DongFangJinRouRen.Numbers() is [var chance, var least, var most, ..]
            && Dice.Chance(chance))
        {
            Properties.AddRealProperty(PropertyIdType.Strong, RandomManager.Next(least, most + 1));
        }

        return amount;
    }

    private static int Study(int amount)
    {
        var aptitude = 0f;
        if (TalentIDType.XueBa.TryTrigger())
        {
            aptitude += Percent.Of(1, TalentIDType.XueBa.Percentage());
        }

        if (TalentIDType.DiZhuJiaDeShaErZi.IsChosen())
        {
            aptitude -= Percent.Of(1, TalentIDType.DiZhuJiaDeShaErZi.Numbers()[1]);
        }

        amount = Math.Max(0, (int)((1 + aptitude) * amount));
        var inspired = TalentIDType.QuendoDeDaNao.TryTrigger() && Dice.Chance(TalentIDType.QuendoDeDaNao.Number());
        return inspired ? amount * 2 : amount;
    }
}
