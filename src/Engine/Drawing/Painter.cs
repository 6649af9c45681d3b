/*
 * Draws one frame on a canvas whose state the constructor saves and scales by the pixel scale, and
 * which Dispose restores. Boxes, lines, glyphs and sprites share one paint that Brush sets anew
 * for each call, so calls must not interleave. DrawSprite takes pixels from RasterCache, then
 * places them with Copy when they fit the screen exactly, or with Resample otherwise. IsCovered
 * changes state as it answers, so nodes must be put to it in drawing order.
 */
namespace Engine;

/// <summary>The drawing operations of one frame, in the units of the node being drawn.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private readonly SKPaint paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly float pixelScale;
    private readonly int saved;
    private Node? cover;

    /// <param name="cover">A node that hides the whole screen: nothing that comes before it is drawn.</param>
    internal Painter(SKCanvas canvas, float pixelScale, Node? cover)
    {
        Canvas = canvas;
        this.pixelScale = pixelScale;
        this.cover = cover;
        saved = canvas.Save();
        canvas.Scale(pixelScale);
    }

    public SKCanvas Canvas { get; }

    internal float Opacity { get; set; } = 1;

    /// <summary>
    /// Stretches the pixels at hand rather than making new ones for a size that is about to change again.
    /// </summary>
    internal bool IsDraft { get; init; }

    internal bool IsBehindCover => cover is not null;

    public void FillBox(SKRect box, float radius, Color color)
    {
        if (color.A > 0 && !box.IsEmpty)
        {
            DrawBox(box, radius, Brush(color));
        }
    }

    /// <summary>Draws a border just inside <paramref name="box"/>.</summary>
    public void StrokeBox(SKRect box, float radius, Color color, float width)
    {
        if (color.A > 0)
        {
            // A stroke straddles its path, so the path moves in by half the width and the outer
            // edge lands on the box. Width 4 and radius 10 give an inset of 2 and a path radius of
            // 8.
            var inset = width / 2;
            DrawBox(SKRect.Inflate(box, -inset, -inset), Math.Max(radius - inset, 0), Brush(color, width));
        }
    }

    public void DrawLine(Vector2 from, Vector2 to, Color color, float width) =>
        Canvas.DrawLine(from, to, Brush(color, width));

    public void Clip(SKRect box, float radius = 0)
    {
        // A clip narrows the current one and lasts until the canvas is restored.
        if (radius > 0)
        {
            using var rounded = new SKRoundRect(box, CornerRadius(box, radius));
            Canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            Canvas.ClipRect(box);
        }
    }

    public void DrawSprite(Sprite sprite, SKRect box, Color tint, bool opaque = false)
    {
        var pixels = RasterCache.PixelSize(new Vector2(box.Width, box.Height), pixelScale);
        // Leaving before the cache is asked keeps an unseen sprite from taking up pixels or
        // counting as recently used.
        if (pixels.Width <= 0 || pixels.Height <= 0 || tint.A <= 0 || Canvas.QuickReject(box))
        {
            return;
        }

        var size = IsDraft ? RasterCache.NearestSize(sprite, pixels) : pixels;
        var image = RasterCache.Get(sprite, size);
        // The filter carries only the tint's colour, since its alpha goes into the brush. White
        // would multiply by one, so it needs no filter.
        using var filter = tint with { A = 1 } == Color.White
            ? null
            : SKColorFilter.CreateBlendMode((tint with { A = 1 }).ToSkia(), SKBlendMode.Modulate);
        var brush = Brush(Color.White.WithAlpha(tint.A));
        brush.ColorFilter = filter;
        // Src replaces what lies beneath without blending, so it needs full alpha as well as the
        // caller's word: a tint alpha of 1 at Opacity 0.5 still blends.
        brush.BlendMode = opaque && tint.A * Opacity >= 1 ? SKBlendMode.Src : SKBlendMode.SrcOver;
        if (size == pixels && IsUpright(Canvas.TotalMatrix))
        {
            Copy(image, box, brush);
        }
        else
        {
            Resample(image, sprite.Ink, box, brush);
        }

        // Brush does not reset these two, so they would leak into the next shape, with a filter
        // that is disposed on return.
        brush.ColorFilter = null;
        brush.BlendMode = SKBlendMode.SrcOver;
    }

    public void Dispose()
    {
        Canvas.RestoreToCount(saved);
        paint.Dispose();
    }

    internal void DrawGlyphs(SKTextBlob glyphs, Color color, float strokeWidth = 0) =>
        Canvas.DrawText(glyphs, 0, 0, Brush(color, strokeWidth));

    internal bool IsCovered(Node node)
    {
        // Reaching the cover clears it, so that node and all asked about later are drawn. Until
        // then only the cover's ancestors are, because it is drawn through them.
        cover = node == cover ? null : cover;
        return cover is not null && !cover.Ancestors().Contains(node);
    }

    /// <summary>
    /// Half the shorter side is the limit: a 40 by 20 box asked for radius 50 gets 10.
    /// </summary>
    private static float CornerRadius(SKRect box, float radius) =>
        Math.Min(radius, Math.Min(box.Width, box.Height) / 2);

    private void DrawBox(SKRect box, float radius, SKPaint brush)
    {
        var corner = CornerRadius(box, radius);
        Canvas.DrawRoundRect(box, corner, corner, brush);
    }

    /// <summary>
    /// Abs lets a horizontal mirror through. A vertical flip fails, as Copy sets the vertical scale
    /// to 1.
    /// </summary>
    private bool IsUpright(SKMatrix matrix) =>
        Math.Abs(matrix.ScaleX) == pixelScale && matrix.ScaleY == pixelScale && matrix.SkewX == 0;

    // A picture that is at most mirrored is copied onto whole pixels, which is both sharp and fast.
    private void Copy(SKImage image, SKRect box, SKPaint brush)
    {
        var matrix = Canvas.TotalMatrix;
        var corner = matrix.MapPoint(box.Location);
        // One image pixel now maps to one screen pixel, so the corner must be whole: 100.6 becomes
        // 101. When mirrored, that corner is the right edge and the image runs leftwards from it.
        Canvas.SetMatrix(
            SKMatrix.CreateScaleTranslation(Math.Sign(matrix.ScaleX), 1, MathF.Round(corner.X), MathF.Round(corner.Y)));
        Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, brush);
        Canvas.SetMatrix(matrix);
    }

    // This costs ten times as much for each pixel, so the empty margin is left out.
    private void Resample(SKImage image, SKRect ink, SKRect box, SKPaint brush)
    {
        // The same fractions cut both rectangles, which keeps the picture in place: ink from 0.25
        // to 0.75 of a 200 pixel image reads pixels 50 to 150.
        var source = SKMatrix.CreateScale(image.Width, image.Height).MapRect(ink);
        var target = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top).MapRect(ink);
        Canvas.DrawImage(image, source, target, Smooth, brush);
    }

    /// <summary>
    /// The result is the shared paint, valid until the next call. A stroke width of 0 means fill.
    /// </summary>
    private SKPaint Brush(Color color, float strokeWidth = 0)
    {
        paint.Color = color.ToSkia(Opacity);
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }
}
