using static Homeward.Tests.Content.ShippedContent;

namespace Homeward.Tests.Content;

/// <summary>The pictures that the game's own tables name are all there.</summary>
public sealed class ShippedPictureTests
{
    [Fact]
    public void Every_named_picture_exists() => AssertSound(new PictureLint(LoadTables(), HasPicture));
}
