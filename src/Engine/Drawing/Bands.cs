namespace Engine;

/// <summary>Turns drawing commands into pixels, sharing a large surface among the cores in horizontal bands.</summary>
internal static class Bands
{
    // A smaller band is not worth waking a thread for.
    private const int PixelsPerBand = 100_000;

    // Fixed, so that every machine draws the same pixels.
    private const int MostBands = 8;

    // Until told to look at the processor, Skia keeps to the oldest vector instructions.
    static Bands() => SKGraphics.Init();

    public static void Draw(SKPicture commands, SKMatrix matrix, SKPixmap pixels, bool clear)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var count = Math.Clamp(width * height / PixelsPerBand, 1, MostBands);
        Parallel.For(0, count, band =>
        {
            using var view = SKSurface.Create(pixels);
            view.Canvas.ClipRect(new SKRect(0, height * band / count, width, height * (band + 1) / count));
            if (clear)
            {
                view.Canvas.Clear();
            }

            view.Canvas.DrawPicture(commands, in matrix);
        });
    }
}
