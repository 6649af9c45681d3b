/*
 * Exercises the static DataTable through real files: the constructor copies the packaged tables
 * into a folder under the persistent path, and LoadTableData fills DataTable.table from them. The
 * loading tests first overwrite one copied file, tbrdmnews.json, with plain JSON and check the
 * rows or the TableException. The search tests load the tables as copied and then swap in a few
 * rows with SetRows, so that the expected ids follow from the test alone. DataTable.table is
 * static, so what one step loads or replaces is what the next one searches.
 */
using System.Text.Json;

namespace Homeward.Tests;

/// <summary>Loading and searching the tables.</summary>
public sealed class TableTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the host exists by the time
    /// ConstantVal is asked for paths.
    /// </summary>
    private readonly GameDriver host = GameDriver.HostOnly();
    private readonly string folder;

    /// <summary>Starts from the packaged, enciphered tables, without the long story.</summary>
    public TableTests()
    {
        folder = Directory.CreateDirectory(ConstantVal.GetFileInPersistentPath("res/DataTable")).FullName;
        foreach (var file in Directory.GetFiles(ConstantVal.GetFileInStreamPath("res/DataTable")))
        {
            // This overload of Copy throws if the target exists, so the folder must not yet hold a
            // file of the same name.
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        }

        // An empty array loads as a table without rows. It has to be written after the loop, as
        // Copy would throw on a name already taken.
        File.WriteAllText(Path.Combine(folder, "tbnpcdialog.json"), "[]");
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Rows may come as an array or as the values of an object, whose keys z, y, x show that
    /// nothing sorts them. Fields may stand in any order, the extra "note" is passed over, and
    /// fractions are cut towards zero: -2.9 gives -2 and 2.9 gives 2.
    /// </summary>
    [Theory]
    [InlineData(
        """[{"id": 3, "content": "abc"}, {"note": null, "content": "", "id": -2.9}, {"id": 2.9, "content": ""}]""")]
    [InlineData(
        """{"z": {"id": 3, "content": "abc"}, "y": {"id": -2, "content": ""}, "x": {"id": 2, "content": ""}}""")]
    public void Plain_rows_load_in_file_order_beside_the_enciphered_tables(string json)
    {
        LoadWithNews(json);
        var news = DataTable.table.TbRdmNews;

        Assert.Equal([3, -2, 2], news.DataList.Select(row => row.Id));
        Assert.Equal("{ Id:3,Content:abc,}", news[3].ToString());
        Assert.Null(news.GetOrDefault(4));
        Assert.Throws<KeyNotFoundException>(() => news.Get(4));
        // The item table still comes from its packaged file, so this shows that one load reads
        // both kinds.
        Assert.Equal(ItemType.Money, DataTable.FindItemSetting(ItemIdType.Money).Type);
    }

    /// <summary>
    /// Rows count from 1, and the id joins the message once it could be read. The text "5" and the
    /// number 3e10, too large for an int, both fail as ids; a repeated id is blamed on the later
    /// row; 7 is no object, so its id is missing. Broken JSON is recognised by the parser's own
    /// "LineNumber" wording.
    /// </summary>
    [Theory]
    [InlineData("""[{"id": "5", "content": ""}]""", "row 1: field \"id\"")]
    [InlineData("""[{"id": 3e10, "content": ""}]""", "field \"id\" must be a number")]
    [InlineData("""[{"id": 1, "content": ""}, {"id": 5, "content": null}]""", "row 2 (id 5): field \"content\"")]
    [InlineData("""[{"id": 5}]""", "row 1 (id 5): field \"content\"")]
    [InlineData("""[{"id": 5, "content": ""}, {"id": 5, "content": ""}]""", "row 2 (id 5): field \"id\" repeats")]
    [InlineData("[7]", "row 1: field \"id\"")]
    [InlineData("[{", "LineNumber")]
    public void A_fault_in_the_last_table_loads_none_and_is_named(string json, string fault)
    {
        var error = Assert.Throws<TableException>(() => LoadWithNews(json));

        Assert.Equal("tbrdmnews.json", error.FileName);
        Assert.Contains(fault, error.Message);
        // A failed load must publish nothing, not even the tables that were read without a fault.
        Assert.Null(DataTable.table);
    }

    /// <summary>
    /// A bare number holds no rows and raises no fault, unlike the 7 inside an array above.
    /// </summary>
    [Fact]
    public void A_plain_value_is_an_empty_table() => Assert.Empty(new TbRdmNews(JsonElement.Parse("7")).DataList);

    [Fact]
    public void Item_searches_treat_zero_as_any_except_in_the_random_draw()
    {
        DataTable.LoadTableData();
        // Copying a loaded row fills the fields that the searches do not look at.
        var food = DataTable.table.TbItem.DataList[0] with
        {
            Type = ItemType.Food,
            SmallType = 1,
            Rarity = Rarity.GOLD,
        };
        // The ids fall, so a result in the order 4, 3, 1 proves that row order is kept and not id
        // order.
        DataTable.table.TbItem.SetRows(
            food with { Id = 4, Rarity = Rarity.WHITE },
            food with { Id = 3, SmallType = 0 },
            food with { Id = 2, Type = ItemType.Medicine },
            food with { Id = 1 });

        Assert.Equal([4, 3, 1], Ids(DataTable.FindRarityTypeItemSetting(ItemType.Food, 0)));
        Assert.Equal([3, 1], Ids(DataTable.FindRarityTypeItemSetting(ItemType.Food, Rarity.GOLD)));
        // Row 3 drops out: zero is a wildcard when asked for, not when it stands in a row.
        Assert.Equal([4, 1], Ids(DataTable.FindRarityTypeItemSetting(ItemType.Food, ItemSmallType.Food, 0)));
        Assert.Empty(DataTable.FindRarityTypeItemSetting(ItemType.None, 0));
        // Row 4 is the one white food, so the random draw has a single possible outcome.
        Assert.Equal(4, DataTable.RdmGetTypeItem(ItemType.Food, Rarity.WHITE)?.Id);
        Assert.Null(DataTable.RdmGetTypeItem(ItemType.Food, 0));

        static IEnumerable<int> Ids(List<ItemSetting> items) => items.Select(item => item.Id);
    }

    [Fact]
    public void Text_searches_heed_letter_case_and_take_the_first_match()
    {
        DataTable.LoadTableData();
        var node = NpcDialogRow with { NodeId = "well" };
        // Both rows share the node id, and id 2 stands first, so it must win over id 1.
        DataTable.table.TbNpcDialog.SetRows(node with { Id = 2 }, node with { Id = 1 });
        DataTable.table.TbScreening.SetRows(new ScreeningSetting(1, "cat"));

        Assert.Equal(2, DataTable.FindNPCDialogByNodeId("well")?.Id);
        Assert.Null(DataTable.FindNPCDialogByNodeId("Well"));
        // "scatter" contains "cat", so the forbidden word is found inside a longer one.
        Assert.True(DataTable.IsScreening("scatter"));
        Assert.False(DataTable.IsScreening("Cat"));
    }

    /// <summary>
    /// The values are positional, so a new constructor parameter of NpcDialogSetting needs its
    /// value here at the same place.
    /// </summary>
    private static NpcDialogSetting NpcDialogRow =>
        new(0, 0, "", "", false, "", "", "", 0, "", 0, "", "", "", "", "", "", "", 0, "", "", "", 0);

    private void LoadWithNews(string json)
    {
        File.WriteAllText(Path.Combine(folder, "tbrdmnews.json"), json);
        DataTable.LoadTableData();
    }
}
