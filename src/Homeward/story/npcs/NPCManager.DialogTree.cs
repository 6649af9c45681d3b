/*
 * Plays a conversation one node at a time. FindSpecialNPCDialog picks the opening and
 * ShowNPCDialog puts it in a box; when that box ends, EndNode applies the node's effects and
 * ShowNextNode draws the follower, which goes back through ShowNPCDialog. A node with choices
 * hands over to TakeChoice instead of EndNode. Story keys steer both the opening and the draw, so
 * a node's own key has to be granted before its follower is chosen.
 */
namespace Homeward.Story;

// Walking a character's dialog tree: the opening, the nodes that follow, and their effects.
public sealed partial class NPCManager
{
    // The speaker codes that begin a node's content. Any other code is the id of an NPC to show.
    private const int SpokenByOwner = 1;
    private const int SpokenByPlayer = 2;
    private const int Narrated = 3;

    /// <summary>The node that the next talk opens with; none when the table offers nothing.</summary>
    public NpcDialogSetting? FindSpecialNPCDialog(NPCData data)
    {
        var nodes = DataTable.FindNPCDialogList(data);
        var unseen = nodes.FindAll(node => !data.appearedDialogList.Contains(node.Id));
        var ordinary = nodes.FindAll(node => IsOrdinaryOpening(node, data));
        // Earlier steps win: held keys, then the day, then the lowest MustAppear. Those three take
        // only unseen nodes, while the final random draw may repeat an ordinary opening.
        return unseen.Find(IsForcedByKeys)
            ?? unseen.Find(IsForcedByDay)
            ?? unseen.Where(node => HasPriority(node, data)).MinBy(node => node.MustAppear)
            ?? (ordinary.Count > 0 ? Dice.Pick(ordinary) : null);
    }

    /// <summary>Shows a node; from there the conversation runs by itself, through the dialogs' callbacks.</summary>
    public void ShowNPCDialog(NpcDialogSetting setting)
    {
        Log.Info($"选择了对话{setting.Id}内容是{setting.Content}");
        var npc = this[(NPCIDType)setting.NpcId];
        // Content reads "code|text", so "2|..." is a line of the player's. Only the first two
        // parts are used.
        var parts = setting.Content.Split('|');
        List<DialogData> line = [new(StageSpeaker(CommonUtil.ToInt32(parts[0]), npc), parts[1])];
        if (IsSet(setting.Choose))
        {
            // Each choice is a node of its own, whose whole Content becomes the button's label,
            // with no speaker code split off.
            var choices = setting.Choose.Split('|').Select(Node).ToList();
            Dialogs.CreateDialog(
                line,
                choices.ConvertAll(choice => choice.Content),
                choices.ConvertAll<Action?>(choice => () => TakeChoice(choice, npc)));
        }
        else
        {
            Dialogs.CreateDialog(line, () => EndNode(setting, npc));
        }

        // Marks the node as soon as it is shown, while its effects wait for the box to end.
        MarkSeen(setting, npc);
        if (IsSet(setting.Voice))
        {
            AuditionManager.Instance.PlayGun(CommonUtil.ToInt32(setting.Voice));
        }

        if (IsSet(setting.ChangeBg))
        {
            EventCenter.Broadcast(TheEventType.ChangeDialogBG, ConstantVal.baseUIPath + setting.ChangeBg);
        }
    }

    /// <summary>
    /// Draws the following node from alternatives written "key|key|node$node". Nodes whose keys are all held come
    /// before nodes that ask for none; the result is empty when nothing can follow.
    /// </summary>
    public string ChooseNextNode(NpcDialogSetting setting)
    {
        var alternatives = setting.NextNode.Split('$');
        // A lone alternative is taken as a bare node id; keys are read only where a '$' separates
        // several.
        if (alternatives.Length == 1)
        {
            return CheckIfBeLocked(setting.NextNode) ? "" : setting.NextNode;
        }

        // Alternatives that name the same node pool their keys: "a|n1$b|n1$n2" lets n1 through
        // only when both a and b are held, and n2 without any key.
        var open = alternatives
            .Select(alternative => alternative.Split('|'))
            .GroupBy(parts => parts[^1], (id, all) => (Id: id, Keys: all.SelectMany(parts => parts[..^1]).ToList()))
            .Where(next => !CheckIfBeLocked(next.Id) && next.Keys.All(HasKey))
            .ToList();
        // In that example, with neither node locked, holding both keys leaves only n1 in the pool,
        // and holding just a leaves n2.
        var keyed = open.FindAll(next => next.Keys.Count > 0);
        var pool = keyed.Count > 0 ? keyed : open;
        return pool.Count > 0 ? Dice.Pick(pool).Id : "";
    }

    public bool CheckIfBeLocked(string nodeId) => IsLocked(Node(nodeId));

    public bool CheckIfSatisfyKeys(string keys) => keys.Split('|').All(HasKey);

    private static NpcDialogSetting Node(string nodeId) =>
        DataTable.FindNPCDialogByNodeId(nodeId) ?? throw new KeyNotFoundException($"No dialog node is named {nodeId}.");

    private bool IsLocked(NpcDialogSetting node) => IsSet(node.BeLockedByKey) && HasKey(node.BeLockedByKey);

    private bool IsForcedByKeys(NpcDialogSetting node) =>
        IsSet(node.HaveKeyMustAppear) && CheckIfSatisfyKeys(node.HaveKeyMustAppear) && !IsLocked(node);

    private static bool IsForcedByDay(NpcDialogSetting node) => IsWithin(Run.day, node.DayMustAppear);

    private bool HasPriority(NpcDialogSetting node, NPCData npc) =>
        node.MustAppear > 0
        && IsWithin(npc.haoGanDu, node.HaoGanPeriod)
        && (!IsSet(node.NeedKey) || CheckIfSatisfyKeys(node.NeedKey));

    private bool IsOrdinaryOpening(NpcDialogSetting node, NPCData npc) =>
        node is { IsFirst: true, MustAppear: <= 0 }
        && !IsLocked(node)
        && !IsSet(node.HaveKeyMustAppear)
        && IsWithin(npc.haoGanDu, node.HaoGanPeriod)
        && (!IsSet(node.NeedKey) || HasKey(node.NeedKey));

    /// <summary>
    /// Both ends count, so 21 lies within 21 to 40. A range that splits into fewer than two numbers
    /// admits no value.
    /// </summary>
    private static bool IsWithin(int value, string range) =>
        CommonUtil.SplitCfgOneDepth(range) is [var low, var high, ..] && low <= value && value <= high;

    /// <summary>Brings up the portrait that a speaker code asks for and returns who speaks the line.</summary>
    private static DialogP StageSpeaker(int code, NPCData owner)
    {
        switch (code)
        {
            case SpokenByOwner:
                ShowPortrait(owner.setting);
                return owner.dialogP;
            case SpokenByPlayer:
                return new DialogP { name = "我", isMe = true };
            // Shows the portrait of the NPC with this id, yet returns a nameless speaker, so the
            // text reads as narration.
            case > Narrated:
                ShowPortrait(DataTable.table.TbNPC.Get(code));
                return new DialogP();
            default:
                return new DialogP();
        }
    }

    /// <summary>
    /// The order of the arguments matters: DialogManager.OnCurNPC casts the second one to the NPC's
    /// id.
    /// </summary>
    private static void ShowPortrait(NPCSetting npc) =>
        EventCenter.Broadcast(TheEventType.ChangeDialogPortrait, ConstantVal.npcPortraitPath + npc.Portrait, npc.Id);

    private void MarkSeen(NpcDialogSetting node, NPCData npc)
    {
        if (npc.appearedDialogList.AddOnce(node.Id))
        {
            Log.Info($"已出现对话并加入{node.Id}");
        }

        gameInfo.appearedDialogList.AddOnce(node.Id);
    }

    private void EndNode(NpcDialogSetting node, NPCData npc)
    {
        // Comes first, so that the key checks on the follower already see this key.
        if (IsSet(node.GetKey))
        {
            GetKey(node.GetKey);
        }

        // Each call applies its effect and returns its text, or "" when the node has none, so an
        // empty summary means there is nothing to report.
        var summary = GainAffection(node, npc) + CalmAreas(node) + ChangeProperties(node);
        if (summary != "")
        {
            Report(summary, () => ShowNextNode(node));
        }

        if (IsSet(node.GetItem))
        {
            // A gift saves, and would store a talk as seen whose results have yet to apply.
            Dialogs.HoldSavesUntilTheEnd();
            Items.GetItemWithAwardPanel(ItemStack.Parse(node.GetItem));
        }

        if (summary == "")
        {
            ShowNextNode(node);
        }

        // With a report, this runs before the follower is drawn, as that waits for the report to
        // close; without one, the follower has already been shown.
        OnNPCResult(npc, node.Result);
    }

    private void TakeChoice(NpcDialogSetting choice, NPCData npc)
    {
        // The choice is not shown as a line here, so EndNode does not run for it: it leads on to
        // its follower, or else only its affection applies.
        if (IsSet(choice.NextNode))
        {
            ShowNextNode(choice);
        }
        else if (choice.HaoGan > 0)
        {
            NPCHaoGanAdd(npc, choice.HaoGan);
            Report(AffectionText(npc, choice.HaoGan));
        }
    }

    private void ShowNextNode(NpcDialogSetting node)
    {
        // Draws once and keeps the result, since a second call could pick another node. An empty
        // result shows nothing more, which ends the conversation.
        if (IsSet(node.NextNode) && ChooseNextNode(node) is not "" and var next)
        {
            ShowNPCDialog(Node(next));
        }
    }

    private string GainAffection(NpcDialogSetting node, NPCData npc)
    {
        if (node.HaoGan <= 0)
        {
            return "";
        }

        NPCHaoGanAdd(npc, node.HaoGan);
        return $"{AffectionText(npc, node.HaoGan)}。";
    }

    private static string CalmAreas(NpcDialogSetting node)
    {
        if (node.DeJingJieZhi <= 0)
        {
            return "";
        }

        GameSceneManager.Instance.NPCDeJingJieZhi(node.DeJingJieZhi);
        return $"所有地区警戒值降低{node.DeJingJieZhi}。";
    }

    private static string ChangeProperties(NpcDialogSetting node)
    {
        var summary = "";
        foreach (var change in IsSet(node.ChangePro) ? CommonUtil.SplitCfg(node.ChangePro) : [])
        {
            var (property, amount) = ((PropertyIdType)change[0], change[1]);
            // The sign picks the call, and DeRealProperty gets the magnitude: -3 is passed as 3.
            if (amount > 0)
            {
                Properties.AddRealProperty(property, amount);
            }
            else
            {
                Properties.DeRealProperty(property, -amount);
            }

            // Keeps the sign in the text: 5 is written "+5" and -3 is written "-3".
            summary += $"{NameOf(property)}{amount:+0;-0;0};";
        }

        return summary;
    }

    private static string AffectionText(NPCData npc, int amount) => $"{npc.setting.Name}对你的好感+{amount}";

    private static void Report(string outcome, Action? then = null)
    {
        Dialogs.Narrate(outcome, then);
        RecordManager.Instance.AddRecord(outcome);
    }
}
