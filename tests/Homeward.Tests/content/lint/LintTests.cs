/*
 * Proves that the content checks find faults, by spoiling a few rows of the shipped tables and
 * comparing the places reported. Each test changes its own tables first and then builds the lint,
 * since DialogLint gathers its rows in the constructor. Where the whole list of places is
 * compared, the rest of the shipped content must be free of faults, and the order of the checks
 * matters as well.
 */
namespace Homeward.Tests;

/// <summary>The content checks notice a spoiled row and say where it is.</summary>
public sealed class LintTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so spoiled rows do not carry over.
    /// </summary>
    private readonly Tables tables = ShippedContent.LoadTables();

    [Fact]
    public void Missing_rows_unknown_ids_and_untrue_effects_are_named()
    {
        var water = tables.TbItem[ItemIdType.KuangQuanShui];
        // The text speaks of 6 while Param1 gives 5; the fault is expected at the text.
        tables.TbItem.SetRow(water with { Param1 = "10003|5", FunctionDes = "水分+6" });
        tables.TbZhanLing.SetRow(tables.TbZhanLing[1] with { Award1 = "999|1" });
        tables.TbTalent.SetRow(tables.TbTalent[TalentIDType.MoonCard] with { Param1 = "3" });
        // With the row gone there is no id to report, hence the expected place "TbBuff, Id"
        // without a row.
        tables.TbBuff.SetRows([.. tables.TbBuff.DataList.Where(row => row.Id != (int)BuffIdType.JiE)]);

        Assert.Equal(
            ["TbBuff, Id", "TbItem row 30006, FunctionDes", "TbTalent row 10004, Param1", "TbZhanLing row 1, Award1"],
            Places(new TableLint(tables)));
    }

    [Fact]
    public void Cells_that_a_handler_would_misread_are_named()
    {
        // Two thresholds call for three values in Param2, and here there are two.
        tables.TbNPC.SetRow(tables.TbNPC[NPCIDType.Shop] with { Param1 = "100|200", Param2 = "6|8" });
        // The amount in Cost starts with a letter l, so it is no number. The range in Acquire runs
        // from 9 down to 5.
        tables.TbNPC.SetRow(tables.TbNPC[NPCIDType.BaTai] with { Cost = "2|10001|l6", Acquire = "1|10001|9|5" });

        Assert.Equal(
            ["TbNPC row 10004, Param2", "TbNPC row 10022, Cost", "TbNPC row 10022, Acquire"],
            Places(new NpcLint(tables)));
    }

    [Fact]
    public void A_missing_picture_is_named()
    {
        tables.TbItem.SetRow(tables.TbItem[ItemIdType.Cola] with { Icon = "lost" });

        // Every other path is declared present, so the test does not depend on the picture files.
        Assert.Equal(["TbItem row 30005, Icon"], Places(new PictureLint(tables, path => path != "icon/item/lost")));
    }

    [Fact]
    public void Broken_links_keys_and_lost_effects_in_a_dialog_are_named()
    {
        // Row 1 asks and rows 2 and 3 answer. Row 2 is sound, as row 4 grants "trust". Row 3 leads
        // to an unknown node and gives an item, which an answer may not. Row 4 is locked by a key
        // that only row 5 grants, and nothing leads to row 5, so the key counts as unknown.
        tables.TbNpcDialog.SetRows(
            Node(1, "hello") with { IsFirst = true, HaoGanPeriod = "0|100", Choose = "yes|no" },
            Node(2, "yes") with { Content = "好", NextNode = "trust|bye$bye" },
            Node(3, "no") with { Content = "不", NextNode = "nowhere", GetItem = "10001|5" },
            Node(4, "bye") with { GetKey = "trust", BeLockedByKey = "secret" },
            Node(5, "orphan") with { GetKey = "secret" });

        Assert.Equal(
        [
            "TbNpcDialog row 3, NextNode", "TbNpcDialog row 3, GetItem", "TbNpcDialog row 4, BeLockedByKey",
            "TbNpcDialog row 5, NodeId",
        ],
            Places(new DialogLint(tables)).Where(place => place.Contains(" row ")));
    }

    [Fact]
    public void A_gap_in_everyday_talk_and_an_untold_result_are_named()
    {
        // Row 1 covers 0 to 49. Row 2 covers the rest but can be locked, and no entry needs that
        // key to take its place, so the silence starts at 50.
        tables.TbNpcDialog.SetRows(
            Node(1, "early") with { IsFirst = true, HaoGanPeriod = "0|49", Result = "miaoLa1" },
            Node(2, "late") with { IsFirst = true, HaoGanPeriod = "50|100", BeLockedByKey = "miaoLaHaoGan41" });

        var faults = new DialogLint(tables).FindFaults();

        Assert.Contains("TbNpcDialog, IsFirst: no row for everyday talk with MiaoLa at affection 50", faults);
        Assert.Contains("TbNpcDialog, Result: no row for aKu10", faults);
        Assert.DoesNotContain("TbNpcDialog, Result: no row for miaoLa1", faults);
    }

    /// <summary>
    /// A line of MiaoLa's whose content has a speaker and a text, so that the tests spell out just
    /// the cells that matter to them.
    /// </summary>
    private static NpcDialogSetting Node(int id, string name) =>
        StoryRig.Line(name) with { Id = id, NpcId = (int)NPCIDType.MiaoLa, HaoGanPeriod = "", Content = "1|……" };

    /// <summary>
    /// Keeps the table, row and field in front of the first colon, so the wording of a problem can
    /// change freely.
    /// </summary>
    private static IEnumerable<string> Places(ContentLint lint) =>
        lint.FindFaults().Select(fault => fault.Split(':')[0]);
}
