/*
 * Treats the dialog table as a graph: rows are nodes, and Choose and NextNode are the links. The
 * constructor prepares what the checks share, in a fixed order: the lookup by name, the set of
 * choices, the rows reachable from an opening row, and from these the shapes for node names and
 * keys. Check then tests the cells of each row, and for each character in StoryResults the
 * everyday talk and whether a reachable row tells each result. Faults are collected by
 * ContentLint.
 */
using static Homeward.Tests.Shape;

namespace Homeward.Tests;

/// <summary>Checks the dialog trees: their cells, their links, their keys and that every story can be told.</summary>
internal sealed class DialogLint : ContentLint
{
    /// <summary>
    /// Top of the affection scale, inclusive: it bounds both what a row may grant and the values
    /// scanned for everyday talk.
    /// </summary>
    private const int MaxAffection = 100;

    /// <summary>
    /// Keys that cells may name although no row has them in GetKey.
    /// </summary>
    private static readonly string[] AffectionKeys =
    [
        "waLiAnTeHaoGan1", "waLiAnTeHaoGan15", "waLiAnTeHaoGan21", "waLiAnTeHaoGan51", "waLiAnTeHaoGan61",
        "miaoLaHaoGan21", "miaoLaHaoGan41", "chenChenHaoGan21", "chenChenHaoGan81", "miaoLaAndChenChenHaoGan21",
        "muShaHaoGan21",
    ];

    /// <summary>
    /// Read in three ways: its keys are the characters that a row may belong to, its values limit
    /// the Result of that character's rows, and each value must be told by some reachable row. A
    /// result added here without such a row is a fault.
    /// </summary>
    private static readonly Dictionary<NPCIDType, string[]> StoryResults = new()
    {
        [NPCIDType.MuSha] = ["muShaDisappear", "mengHuiYuJun"],
        [NPCIDType.ChenChen] =
        [
            "chenChen1", "chenChen2", "tiZuiGaoYang", "zhuaDaoNiXiaoZiLe", "tuLongYongShi", "suMingHuiXiang",
            "huangQueZaiHou", "maoJinZhiWei", "chenChenDisappear", "chenChenDisappear2",
        ],
        [NPCIDType.MiaoLa] = ["miaoLa1"],
        [NPCIDType.AKu] = [.. Enumerable.Range(1, 10).Select(number => $"aKu{number}")],
        [NPCIDType.WaLiAnTe] = ["waLiAnTe1", "waLiAnTe2"],
    };

    private readonly IReadOnlyList<NpcDialogSetting> rows;
    /// <summary>
    /// An unknown name gives an empty group, not an exception, so Reach can follow broken links and
    /// leave them to CheckLinks.
    /// </summary>
    private readonly ILookup<string, NpcDialogSetting> nodes;
    /// <summary>
    /// Names that occur in some row's Choose. Their rows are answers, for which content, links and
    /// effects have rules of their own.
    /// </summary>
    private readonly HashSet<string> choices;
    private readonly HashSet<NpcDialogSetting> reachable = [];
    private readonly Shape node;
    private readonly Shape key;

    public DialogLint(Tables tables)
        : base(tables)
    {
        rows = tables.TbNpcDialog.DataList;
        nodes = rows.ToLookup(row => row.NodeId);
        choices = [.. rows.SelectMany(row => Parts(row.Choose))];
        // Needs nodes, and must finish before key is built: OneOf copies its texts at once, so
        // keys granted by rows reached later would be missing.
        Reach(rows.Where(OpensATalk));
        node = OneOf("a node", nodes.Select(group => group.Key));
        // Rows that grant nothing put an empty text into the set; Phrase keeps a blank cell from
        // passing as a key.
        key = OneOf("a key that something grants", [.. AffectionKeys, .. reachable.Select(row => row.GetKey)]) & Phrase;
    }

    protected override void Check()
    {
        foreach (var row in rows)
        {
            CheckIdentity(row);
            CheckConditions(row);
            CheckLinks(row);
            CheckEffects(row);
        }

        foreach (var (character, results) in StoryResults)
        {
            CheckEverydayTalk(character);
            foreach (var result in results)
            {
                // A row that nothing leads to does not count, even if it carries the result.
                ExpectRow(Tables.TbNpcDialog, "Result", result, row => row.Result == result && reachable.Contains(row));
            }
        }

        // Here any row will do, reachable or not, unlike the results above.
        ExpectRow(Tables.TbNpcDialog, "GetKey", "mengHuiYuJun", row => row.GetKey == "mengHuiYuJun");
    }

    /// <summary>
    /// Dropping empty parts makes a blank cell an empty list; plain Split would give one empty
    /// name.
    /// </summary>
    private static string[] Parts(string list, char separator = '|') =>
        list.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    private static bool OpensATalk(NpcDialogSetting row) =>
        row.IsFirst || row.MustAppear > 0 || row.DayMustAppear != "" || row.HaveKeyMustAppear != "";

    /// <summary>
    /// Both ends are included, so "0|49" suits 49 but not 50. A cell that does not give exactly two
    /// numbers suits nothing.
    /// </summary>
    private static bool Suits(NpcDialogSetting row, int affection) =>
        CommonUtil.SplitCfgOneDepth(row.HaoGanPeriod) is [var min, var max] && min <= affection && affection <= max;

    /// <summary>
    /// Choose takes precedence over NextNode. From each alternative only the last part is a node,
    /// so "trust|bye$bye" leads to "bye" twice; the keys in front are ignored, which makes a row
    /// reachable whatever keys are held.
    /// </summary>
    private static IEnumerable<string> Successors(NpcDialogSetting row) => row.Choose != ""
        ? Parts(row.Choose)
        : Parts(row.NextNode, '$').Select(alternative => alternative.Split('|')[^1]);

    private void Reach(IEnumerable<NpcDialogSetting> starts)
    {
        // Add returns false for a row already seen, which ends the recursion on loops in the
        // dialog. Where is lazy, so rows added by a deeper call are skipped here too.
        foreach (var row in starts.Where(reachable.Add))
        {
            Reach(Successors(row).SelectMany(name => nodes[name]));
        }
    }

    private bool IsChoice(NpcDialogSetting row) => choices.Contains(row.NodeId);

    private void CheckIdentity(NpcDialogSetting row)
    {
        var speaker = Between(1, 3) | IdIn(Tables.TbNPC);
        Expect(row, row.NpcId, OneOf("a story character", StoryResults.Keys.Select(id => id.ToString("D"))));
        // The first row with a name passes and later ones are reported, so one duplicate gives one
        // fault.
        Expect(row, row.NodeId, Phrase & new Shape("unique", name => nodes[name].First() == row));
        // An answer is a bare phrase, while a spoken line has its speaker in front, as in "1|……".
        Expect(row, row.Content, IsChoice(row) ? Phrase : Values(speaker, Filled));
        if (!reachable.Contains(row))
        {
            Report(row, nameof(row.NodeId), $"nothing leads to \"{row.NodeId}\"");
        }
    }

    private void CheckConditions(NpcDialogSetting row)
    {
        var affection = Range(Number);
        // Rows that open a talk by IsFirst or MustAppear need a period, since Suits matches no
        // affection against a blank one.
        Expect(row, row.HaoGanPeriod, row.IsFirst || row.MustAppear > 0 ? affection : Blank | affection);
        Expect(row, row.DayMustAppear, Blank | Range(Between(0, ConstantVal.MaxSingleGameDay)));
        Expect(row, row.HaveKeyMustAppear, Blank | ListOf(key));
        Expect(row, row.BeLockedByKey, Blank | key);

        // Only a priority entry has its keys read as a list.
        Expect(row, row.NeedKey, Blank | (row.MustAppear > 0 ? ListOf(key) : key));
    }

    private void CheckLinks(NpcDialogSetting row)
    {
        var spoken = node & new Shape("not a choice", name => !choices.Contains(name));
        // The last part is the node and the parts before it are keys: "trust|bye" needs a known
        // key, and plain "bye" passes with none.
        var guarded = new Shape(
            "granted keys|a node that is not a choice",
            text => text.Split('|') is [.. var keys, var name] && keys.All(key.Fits) && spoken.Fits(name));
        // Without a dollar sign the whole cell is one node name, so "trust|bye" alone is a fault.
        var next = row.NextNode.Contains('$') ? GroupsOf(guarded) : Blank | spoken;
        Expect(row, row.Choose, IsChoice(row) ? Blank : Blank | ListOf(node));
        // Successors ignores NextNode once Choose is filled, so a row may not have both.
        Expect(row, row.NextNode, row.Choose == "" ? next : Blank);
    }

    private void CheckEffects(NpcDialogSetting row)
    {
        // Questions and their answers have no effects, but for the affection of an answer that ends the talk.
        var ends = row.Choose == "" && !IsChoice(row);
        // An unknown character gets an empty list here instead of an exception; CheckIdentity
        // reports the id.
        var results = StoryResults.GetValueOrDefault((NPCIDType)row.NpcId, []);
        // Changes the wording alone; the test is still that of Blank.
        var never = Blank with { Description = "blank, as this row's effects never apply" };
        Expect(row, row.GetKey, ends ? Blank | Phrase : never);
        Expect(row, row.GetItem, ends ? Blank | GroupsOf(Stack) : never);
        Expect(row, row.ChangePro, ends ? Blank | GroupsOf(PropertyChange) : never);
        Expect(row, row.Result, ends ? Blank | OneOf("a result of this character", results) : never);
        Expect(row, row.DeJingJieZhi, ends ? Percentage : Exactly(0));
        Expect(row, row.HaoGan, ends || row is { Choose: "", NextNode: "" } ? Between(0, MaxAffection) : Exactly(0));
        Expect(row, row.Voice, Blank | Count);
        Expect(row, row.ResultType, MemberOf<ResultType>());
    }

    private void CheckEverydayTalk(NPCIDType character)
    {
        var silent = Enumerable.Range(0, MaxAffection + 1).Where(affection => !HasEverydayTalk(character, affection));
        // Reports the lowest silent value and no more, so a gap from 50 to 100 gives one fault, at
        // 50.
        foreach (var affection in silent.Take(1))
        {
            ReportMissing(Tables.TbNpcDialog, "IsFirst", $"everyday talk with {character} at affection {affection}");
        }
    }

    /// <summary>Whatever keys are held: an entry that a key can lock counts only if that key opens another.</summary>
    private bool HasEverydayTalk(NPCIDType character, int affection)
    {
        // Leaves out entries that take priority or wait for a key to appear, then groups the rest
        // by the key they need.
        var entries = rows
            .Where(row => row is { IsFirst: true, MustAppear: <= 0, HaveKeyMustAppear: "" })
            .Where(row => (NPCIDType)row.NpcId == character && Suits(row, affection))
            .ToLookup(row => row.NeedKey);
        // Begins with entries that need no key. If one is locked by "k", an unlocked entry that
        // needs "k" must take over: without the key the first one shows, with it the second.
        return entries[""].Any(row =>
            row.BeLockedByKey == "" || entries[row.BeLockedByKey].Any(next => next.BeLockedByKey == ""));
    }
}
