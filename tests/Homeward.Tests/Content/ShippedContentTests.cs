using static Homeward.Tests.Content.ShippedContent;

namespace Homeward.Tests.Content;

/// <summary>The game's own content has no broken reference and no malformed cell.</summary>
public sealed class ShippedContentTests
{
    private readonly Tables tables = LoadTables();

    [Fact]
    public void Every_id_exists_and_every_cell_suits_its_reader() => AssertSound(new TableLint(tables));

    [Fact]
    public void Every_npc_has_what_its_handler_reads() => AssertSound(new NpcLint(tables));
}
