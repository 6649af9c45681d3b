/*
 * Lays glyphs out once and then draws them from cached blobs. The constructor takes lines from
 * LineBreaker and AddLine stacks them from the top left, growing Size; AlignIn then shifts them
 * into their box. The first Paint fixes positions and colours in the runs, so alignment and
 * recolouring must come before it.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A text broken into lines, every character in its place.</summary>
public sealed class TextBlock
{
    private readonly List<Glyph> glyphs;
    private readonly List<(Range Glyphs, float Width)> lines = [];
    private List<(SKTextBlob Blob, Color? Color)>? runs;

    /// <param name="lineHeight">A multiple of the font size, so that a layout holds in any font.</param>
    internal TextBlock(List<Glyph> glyphs, FontStyle font, float width, float lineHeight, int maxLines)
    {
        this.glyphs = glyphs;
        for (int start = 0, end; start < glyphs.Count; start = end)
        {
            end = LineBreaker.LineEnd(glyphs, start, width);
            // With maxLines 0 this never holds, so there is no limit. Otherwise the last permitted
            // line ends in an ellipsis, and dropping the remaining glyphs also ends the loop.
            if (lines.Count + 1 == maxLines && end < glyphs.Count)
            {
                glyphs[end - 1] = glyphs[end - 1] with { CodePoint = '…' };
                glyphs.RemoveRange(end, glyphs.Count - end);
            }

            AddLine(start..end, lineHeight);
        }

        // An empty text has no lines but still gets the height of one.
        Size = Size with { Y = Math.Max(Size.Y, font.Size * lineHeight) };
    }

    public Vector2 Size { get; private set; }

    /// <summary>In reading order. A widget may recolour them before they are first drawn.</summary>
    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    internal void AlignIn(Vector2 start, Vector2 room, Vector2 fraction)
    {
        foreach (var (range, width) in lines)
        {
            // Each line moves sideways by its own spare width, but all move down by the block's: a
            // line of 60 in a room of 100 shifts by 20 at fraction 0.5. Shifts add up, so align a
            // block only once.
            var shift = start + (room - Size with { X = width }) * fraction;
            foreach (ref var glyph in Glyphs[range])
            {
                glyph.Position += shift;
            }
        }
    }

    internal void Paint(Painter painter, Color color, Color outline, float outlineWidth)
    {
        runs ??= BuildRuns();
        if (outline.A > 0)
        {
            // All outlines are drawn before any fill, so that no outline covers a neighbouring
            // character.
            runs.ForEach(run => painter.DrawGlyphs(run.Blob, outline, outlineWidth * 2));
        }

        foreach (var run in runs)
        {
            painter.DrawGlyphs(run.Blob, run.Color?.WithAlpha(run.Color.Value.A * color.A) ?? color);
        }
    }

    private void AddLine(Range range, float lineHeight)
    {
        var fontSize = 0f;
        foreach (var glyph in Glyphs[range])
        {
            fontSize = Math.Max(fontSize, glyph.Font.Size);
        }

        var pen = new Vector2(0, Size.Y + fontSize * ((lineHeight - 1) / 2 + Glyph.Ascent));
        foreach (ref var glyph in Glyphs[range])
        {
            glyph.Position = pen;
            pen.X += glyph.Advance;
        }

        lines.Add((range, pen.X));
        Size = new Vector2(Math.Max(Size.X, pen.X), Size.Y + fontSize * lineHeight);
    }

    private List<(SKTextBlob, Color?)> BuildRuns()
    {
        using var builder = new SKTextBlobBuilder();
        // Build empties the builder for the next run. The spread runs the whole query before the
        // builder is disposed.
        return [.. glyphs.Where(glyph => !glyph.IsBlank).GroupBy(glyph => (glyph.Font, glyph.Color)).Select(run =>
        {
            builder.AddPositionedRun(
                [.. run.Select(glyph => Fonts.Glyph(glyph.Font, glyph.CodePoint).Id)],
                Fonts.Get(run.Key.Font),
                [.. run.Select(glyph => (SKPoint)glyph.Position)]);
            return (builder.Build()!, run.Key.Color);
        })];
    }
}
