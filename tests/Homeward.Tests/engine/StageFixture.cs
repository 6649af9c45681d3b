using SkiaSharp;

namespace Homeward.Tests;

/// <summary>Base of the tests that need a stage with nothing of the game on it.</summary>
public abstract class StageFixture : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0);

    protected GameDriver Driver { get; } = GameDriver.HostOnly();

    protected Stage Stage { get; } = new();

    public void Dispose()
    {
        Stage.Dispose();
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Box(float width, float height) => new() { Width = width, Height = height };

    /// <summary>Puts a node into the top left corner of the canvas.</summary>
    protected T Show<T>(T node, params Node[] children)
        where T : Node
    {
        Array.ForEach(children, child => node.Add(child));
        node.Anchor = Anchor.TopLeft;
        return Stage.Canvas.Add(node);
    }

    /// <summary>The text's characters as laid out, its lines parted by "/".</summary>
    protected static string LinesOf(Text text)
    {
        var lines = text.Block.Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y);
        return string.Join('/', lines.Select(line => string.Concat(line.Select(glyph => (char)glyph.CodePoint))));
    }

    /// <summary>Presses at the first pixel, moves through the others and lets go.</summary>
    protected void Press(params Vector2[] pixels)
    {
        Stage.Pointer.MoveTo(pixels[0]);
        Stage.Pointer.Press();
        Array.ForEach(pixels, Stage.Pointer.MoveTo);
        Stage.Pointer.Release();
    }

    protected SKColor PixelAt(int x, int y)
    {
        var size = Stage.Canvas.ScreenSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Stage.Draw(surface);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }
}
