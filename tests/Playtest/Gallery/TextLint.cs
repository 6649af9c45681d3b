using SkiaSharp;

namespace Homeward.Playtest;

/// <summary>
/// Finds text that is too small, in the design or in the window, spills out of the box it stands in, or lies outside
/// the window.
/// </summary>
internal static class TextLint
{
    private const float Slack = 3;

    public static IEnumerable<string> Faults(GameDriver game) =>
        from text in game.Visible<Text>()
        where text.Value.Trim() != ""
        let fault = Fault(text, game.Stage.Canvas)
        where fault is not null
        select $"\"{text.Value}\" {fault} ({text})";

    private static string? Fault(Text text, Canvas window)
    {
        if (text.FontSize < ScreenFit.SmallestFontSize)
        {
            return "is too small";
        }

        if (text.FontSize * window.PixelScale < ScreenFit.SmallestReadablePoints)
        {
            return $"is too small in a window of {window.ScreenSize}";
        }

        var ink = text.Block.Glyphs.ToArray()
            .Where(glyph => !glyph.IsBlank)
            .Select(glyph => glyph.Box)
            .Aggregate(SKRect.Union);
        Vector2[] corners = [text.LocalToWorld(ink.Location), text.LocalToWorld(new Vector2(ink.Right, ink.Bottom))];

        // What scrolls may lie outside its window, and what floats outside its parent.
        foreach (var box in text.Ancestors().TakeWhile(node => node.Parent is not null && !node.Clips))
        {
            var holdsText = box == text || box is Canvas || box.Background.A > 0;
            if (holdsText && !corners.All(corner => SKRect.Inflate(box.WorldBounds, Slack, Slack).Contains(corner)))
            {
                return $"spills out of its {box.GetType().Name}";
            }

            if (box.Floating)
            {
                break;
            }
        }

        return null;
    }
}
