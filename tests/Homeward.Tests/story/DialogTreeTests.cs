/*
 * Checks how scripted dialog nodes are picked, chained and turned into effects. Script supplies a
 * small set of nodes, and a talk is then started either by using a character, which tests the
 * choice of the opening node, or by ShowNPCDialog, which starts from a given node. ReadDialogs and
 * Choose move the talk along and return the lines shown. Afterwards the tests compare affection,
 * keys, recorded results and the save, and some call OnNPCResult directly to test a result without
 * a talk.
 */
using static Homeward.Tests.Rig;
using static Homeward.Tests.StoryRig;

namespace Homeward.Tests;

/// <summary>How a talk opens, goes on and takes effect.</summary>
public sealed class DialogTreeTests
{
    [Fact]
    public void A_talk_opens_by_keys_then_day_then_priority_then_chance()
    {
        using var game = PlainRun();
        // The daily limit is raised to 9 so that all six talks below can take place.
        var aKu = Npc(NPCIDType.AKu, row => row with { MaxUseNumPerDay = 9 });
        // The nodes are listed in the reverse of the expected order, so position in the script
        // cannot explain the result. The dated node also opens although AKu's affection starts at
        // 0, outside its range of 90 to 100.
        Script(
            Line("usual") with { IsFirst = true },
            Line("second") with { MustAppear = 2, NeedKey = "a|b" },
            Line("first") with { MustAppear = 1 },
            Line("dated") with { DayMustAppear = "3|5", HaoGanPeriod = "90|100" },
            Line("keyed") with { HaveKeyMustAppear = "a|b" });
        game.Run.npcKeysList = ["a", "b"];
        game.Run.day = 5;

        var talks = Enumerable.Range(0, 6).SelectMany(_ => game.Use(aKu)).ToList();

        Assert.Equal(["keyed", "dated", "first", "second", "usual", "usual"], talks);
        // Ids follow the script order from 1. The usual line opens twice but is listed once.
        Assert.Equal([5, 4, 3, 2, 1], game.Info.appearedDialogList);
    }

    [Fact]
    public void A_node_whose_conditions_fail_opens_no_talk()
    {
        using var game = PlainRun();
        var opening = Line("") with { IsFirst = true };
        // The first seven nodes could open but for one unmet condition: a key not held, a lock
        // whose key is held, or an affection of 0 below the range 1 to 100. NeedKey "a|b"
        // satisfies a MustAppear node in the test above, yet on a plain first node holding both
        // keys is not enough.
        Script(
            opening with { HaveKeyMustAppear = "a|missing" },
            opening with { HaveKeyMustAppear = "a", BeLockedByKey = "b" },
            opening with { MustAppear = 1, HaoGanPeriod = "1|100" },
            opening with { MustAppear = 1, NeedKey = "a|missing" },
            opening with { BeLockedByKey = "a" },
            opening with { HaoGanPeriod = "1|100" },
            opening with { NeedKey = "a|b" },
            Line("") with { DayMustAppear = "1|5" });
        game.Run.npcKeysList = ["a", "b"];

        // With no node left to open, the character answers with this fallback line.
        Assert.Equal(["……"], game.Use(Npc(NPCIDType.AKu)));
    }

    /// <summary>
    /// Alternatives are separated by $, each a bare node or key|node. A keyed alternative whose key
    /// is held beats a bare one even when listed later, and a locked node is passed over: with k
    /// and lockA, "k|A$B" gives B. A node listed under two keys needs more than one of them, so
    /// "k|A$j|A$B" with only k also gives B.
    /// </summary>
    [Theory]
    [InlineData("k|A$B", "k", "A")]
    [InlineData("B$k|A", "k", "A")]
    [InlineData("k|A$B", "", "B")]
    [InlineData("k|A$B", "k lockA", "B")]
    [InlineData("k|A$B", "lockB", "")]
    [InlineData("k|A$j|A$B", "k", "B")]
    [InlineData("A", "", "A")]
    [InlineData("A", "lockA", "")]
    public void Held_keys_choose_the_next_node(string alternatives, string keys, string next)
    {
        using var game = PlainRun();
        Script(Line("A") with { BeLockedByKey = "lockA" }, Line("B") with { BeLockedByKey = "lockB" });
        game.Run.npcKeysList = [.. keys.Split(' ')];

        Assert.Equal(next, People.ChooseNextNode(Line("") with { NextNode = alternatives }));
    }

    [Fact]
    public void A_nodes_effects_are_summed_up_before_the_next_line()
    {
        // One summary gathers affection, the alert level of all areas and the two property
        // changes, so the player reads a single line between A and B.
        const string Summary = "阿苦对你的好感+5。所有地区警戒值降低3。饱腹-10;精神+2;";
        using var game = PlainRun();
        People.ShowNPCDialog(Script(
            Line("A") with
            {
                HaoGan = 5,
                DeJingJieZhi = 3,
                ChangePro = "10002|-10$10005|2",
                GetKey = "k",
                NextNode = "k|B$A",
            },
            Line("B")));

        Assert.Equal(["A", Summary, "B"], game.ReadDialogs());
        Assert.Contains(Summary, RunLog);
        // A drop of 3 in the alert level is stored as a negative npcRelaxNum.
        Assert.Equal((5, -3), (People[NPCIDType.AKu].haoGanDu, Area(SceneType.PinMinQu).npcRelaxNum));
        // Both properties start at 80: 80 - 10 = 70 and 80 + 2 = 82.
        Assert.Equal((70, 82), (Value(PropertyIdType.Hungry), Value(PropertyIdType.San)));
    }

    [Fact]
    public void A_gift_is_shown_above_the_next_line_and_saved_with_the_talks_result()
    {
        using var game = PlainRun();
        People.ShowNPCDialog(
            Script(Line("A") with { GetItem = "10001|30", NextNode = "B", Result = "aKu2" }, Line("B")));

        // Reading stops after A because the award panel opens. The dialog beneath has already
        // moved on to B, which can be read once the award is closed.
        Assert.Equal(["A"], game.ReadDialogs());
        Assert.True(game.IsOpen<AwardPanel>());
        Assert.Equal((30, "B"), (Money, game.Panel<DialogPanel>().curContent));
        game.Tap(game.Panel<AwardPanel>().btn_emptyClose);
        game.ReadDialogs();
        // The result belongs to node A but is looked for in the save only after B has been read.
        Assert.Equal([ResultType.CunKouDaoYing2], Saved.triggeredNPCResList);
    }

    [Fact]
    public void A_talk_reaches_the_save_only_once_it_is_over()
    {
        using var game = PlainRun();
        var aKu = Npc(NPCIDType.AKu, row => row with { Cost = "2|10001|10" });
        Script(Line("A") with { IsFirst = true, GetKey = "k", NextNode = "B" }, Line("B"));
        ArchiveManager.Instance.Save();
        People.OnClickNPCView(aKu);
        game.ReadDialogs();
        game.TapText("聊天");

        // This save happens while the talk is still open, and must hold the state from before it:
        // no use, no line seen, no key.
        ArchiveManager.Instance.Save();
        Assert.Equal((0, 0, 0), SavedTalk());

        Assert.Equal(["A", "B"], game.ReadDialogs());
        // No Save call stands between the last line and this check, so ending the talk must write
        // the save: one use, two lines seen, one key.
        Assert.Equal((1, 2, 1), SavedTalk());

        static (int Uses, int Seen, int Keys) SavedTalk()
        {
            var run = Saved.singleGameData!;
            var saved = run.npcList.Single(npc => npc.Id == NPCIDType.AKu);
            return (saved.totalUseNum, saved.appearedDialogList.Count, run.npcKeysList.Count);
        }
    }

    /// <summary>
    /// A choice with a next node leads there and gives no affection, so the 9 on "on" is ignored,
    /// as is the 9 on the node that offers the choices. Without a next node the choice pays its own
    /// affection, and with neither it simply ends the talk.
    /// </summary>
    [Theory]
    [InlineData("on", 0, "B")]
    [InlineData("kind", 4, "阿苦对你的好感+4")]
    [InlineData("silent", 0)]
    public void A_choice_leads_on_or_else_earns_its_affection(string label, int affection, params string[] lines)
    {
        using var game = PlainRun();
        People.ShowNPCDialog(Script(
            Line("A") with { Choose = "on|kind|silent", HaoGan = 9 },
            Line("B"),
            Line("on") with { Content = "on", NextNode = "B", HaoGan = 9 },
            Line("kind") with { Content = "kind", HaoGan = 4 },
            Line("silent") with { Content = "silent" }));

        Assert.Equal(lines, game.Choose(label));
        Assert.Equal(affection, People[NPCIDType.AKu].haoGanDu);
        // The choices are the third to fifth nodes, and picking one must not mark it as a line
        // that has appeared.
        Assert.DoesNotContain(game.Info.appearedDialogList, id => id > 2);
    }

    [Theory]
    [InlineData(NPCIDType.ChenChen, "tiZuiGaoYang", 19, false)]
    [InlineData(NPCIDType.ChenChen, "zhuaDaoNiXiaoZiLe", 20, false)]
    [InlineData(NPCIDType.ChenChen, "tuLongYongShi", 21, true)]
    [InlineData(NPCIDType.ChenChen, "suMingHuiXiang", 22, true)]
    [InlineData(NPCIDType.ChenChen, "huangQueZaiHou", 23, true)]
    [InlineData(NPCIDType.ChenChen, "maoJinZhiWei", 24, false)]
    [InlineData(NPCIDType.AKu, "aKu10", 15, true)]
    [InlineData(NPCIDType.WaLiAnTe, "waLiAnTe1", 16, false)]
    public void Some_results_end_the_run_in_mid_conversation(NPCIDType id, string result, int ending, bool pass)
    {
        using var game = PlainRun();
        People.ShowNPCDialog(Script(Line("A") with { NpcId = (int)id, Result = result, NextNode = "B" }, Line("B")));

        // B is never read although A names it as the next node: the ending cuts the talk short.
        Assert.Equal(["A"], game.ReadDialogs());
        game.AssertEnded((ResultType)ending, pass);
        // The ending is recorded exactly once.
        Assert.Equal([(ResultType)ending], game.Info.triggeredNPCResList);
    }

    /// <summary>
    /// Rows without numbers at the end expect no recorded result. The chenChen1 and chenChen2
    /// results only set a flag on the run, which decides a later ending.
    /// </summary>
    [Theory]
    [InlineData(NPCIDType.MuSha, "muShaDisappear", true, 38)]
    [InlineData(NPCIDType.MuSha, "mengHuiYuJun", true)]
    [InlineData(NPCIDType.ChenChen, "chenChen1", true)]
    [InlineData(NPCIDType.ChenChen, "chenChen2", true)]
    [InlineData(NPCIDType.ChenChen, "chenChenDisappear", true, 36)]
    [InlineData(NPCIDType.ChenChen, "chenChenDisappear2", true, 37)]
    [InlineData(NPCIDType.MiaoLa, "miaoLa1", true, 39)]
    [InlineData(NPCIDType.AKu, "aKu2", false, 27)]
    [InlineData(NPCIDType.AKu, "aKu4", false, 29)]
    [InlineData(NPCIDType.AKu, "aKu9", false, 34)]
    [InlineData(NPCIDType.WaLiAnTe, "waLiAnTe2", false, 35)]
    public void Other_results_take_someone_out_of_the_run(
        NPCIDType id, string result, bool atOnce, params int[] recorded)
    {
        using var game = PlainRun();
        var npc = People[id];

        People.OnNPCResult(npc, result);

        // Exactly one of the two flags is set: the character is gone at once, or only from the
        // next day.
        Assert.Equal((atOnce, !atOnce), (npc.disappeard, npc.tomorrowDisappeard));
        Assert.Equal(recorded, game.Info.triggeredNPCResList.Cast<int>());
        Assert.Equal(
            (result == "chenChen1", result == "chenChen2"),
            (game.Run.result_chenChen1, game.Run.result_chenChen2));
        // None of these results may end the run. AKu's affection is still 0 here, so aKu4 must not
        // bring the promise tested below.
        Assert.False(game.IsOpen<JudgePanel>() || game.Run.aKuSendMeBack);
    }

    [Fact]
    public void At_full_affection_AKu_promises_to_come_back()
    {
        using var game = PlainRun();
        People[NPCIDType.AKu].haoGanDu = 100;

        People.OnNPCResult(People[NPCIDType.AKu], "aKu4");

        Assert.True(game.Run.aKuSendMeBack);
        // At 100 affection the promise takes the place of the result 29 that aKu4 records
        // otherwise.
        Assert.Equal([ResultType.AKuSendMeBack], game.Info.triggeredNPCResList);
    }
}
