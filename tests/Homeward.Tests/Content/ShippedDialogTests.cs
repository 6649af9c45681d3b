using static Homeward.Tests.Content.ShippedContent;

namespace Homeward.Tests.Content;

/// <summary>The game's own dialog trees are whole.</summary>
public sealed class ShippedDialogTests
{
    [Fact]
    public void Every_node_key_and_story_result_can_be_reached() => AssertSound(new DialogLint(LoadTables()));
}
