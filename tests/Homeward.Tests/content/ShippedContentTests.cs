using static Homeward.Tests.ShippedContent;

namespace Homeward.Tests;

/// <summary>The game's own content has no broken reference, malformed cell or missing picture.</summary>
public sealed class ShippedContentTests
{
    private readonly Tables tables = LoadTables();

    [Fact]
    public void Every_id_exists_and_every_cell_suits_its_reader() => AssertSound(new TableLint(tables));

    [Fact]
    public void Every_npc_has_what_its_handler_reads() => AssertSound(new NpcLint(tables));

    [Fact]
    public void Every_node_key_and_story_result_can_be_reached() => AssertSound(new DialogLint(tables));

    [Fact]
    public void Every_named_picture_exists() => AssertSound(new PictureLint(tables, HasPicture));
}
