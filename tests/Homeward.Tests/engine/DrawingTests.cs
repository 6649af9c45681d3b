/*
 * Draws a single stretched picture off screen and compares pixels, to show that reused memory and
 * quick drafts do not spoil a frame. The constructor sets up a game at 640 by 360 with an empty
 * picture, and the tests change sprite or size between draws, since what an earlier draw left
 * behind is the point.
 */
using SkiaSharp;

namespace Homeward.Tests;

/// <summary>The short cuts that make drawing fast leave the picture as it should be.</summary>
public sealed class DrawingTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly Image picture;

    public DrawingTests()
    {
        game.Resize(640, 360);
        picture = game.Stage.Canvas.Add(new Image { Fit = ImageFit.Stretch });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_picture_drawn_into_the_memory_of_a_dropped_one_shows_nothing_of_it()
    {
        // Drawing one backdrop after another drops the previous ones and leaves their pixels in
        // memory that the next picture may get.
        foreach (var backdrop in Assets.LoadAll<Sprite>("BaseUI").Where(sprite => sprite.Name.StartsWith("bg_story")))
        {
            picture.Sprite = backdrop;
            Draw();
        }

        picture.Sprite = Sprites.NPC("aKu");
        using var frame = game.Render();

        // The corner is empty in this picture and must be black; the centre must not be, or a
        // blank frame would pass.
        Assert.Equal(SKColors.Black, frame.GetPixel(0, 0));
        Assert.NotEqual(SKColors.Black, frame.GetPixel(320, 180));
    }

    [Fact]
    public void A_draft_is_stretched_from_the_old_size_and_leaves_no_trace_in_the_next_frame()
    {
        var backdrop = picture.Sprite = Sprites.BaseUI("bg_home")!;
        Draw();
        game.Resize(960, 540);
        using var sharp = backdrop.Rasterize(new SKSizeI(960, 540));

        // The draft has to come before the full draw: at this point the picture exists only at the
        // old size.
        Assert.NotEqual(Pixels(sharp), Draw(draft: true));
        Assert.Equal(Pixels(sharp), Draw());
    }

    private static byte[] Pixels(SKImage image) => image.PeekPixels().GetPixelSpan().ToArray();

    private byte[] Draw(bool draft = false)
    {
        var size = game.Stage.Canvas.ScreenSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        game.Stage.Draw(surface, draft);
        using var frame = surface.Snapshot();
        return Pixels(frame);
    }
}
