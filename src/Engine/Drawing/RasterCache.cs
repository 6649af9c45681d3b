namespace Engine;

/// <summary>Keeps pictures as pixels at their size on screen, dropping the longest unused beyond a budget.</summary>
internal static class RasterCache
{
    private const long BudgetBytes = 64 << 20;

    private static readonly Dictionary<(Sprite Sprite, SKSizeI Pixels), Entry> Entries = [];
    private static long uses;
    private static long bytes;

    public static SKSizeI PixelSize(Vector2 size, float pixelScale) =>
        new((int)MathF.Round(size.X * pixelScale), (int)MathF.Round(size.Y * pixelScale));

    public static SKImage Get(Sprite sprite, SKSizeI pixels)
    {
        if (!Entries.TryGetValue((sprite, pixels), out var entry))
        {
            Trim();
            entry = Entries[(sprite, pixels)] = new Entry(sprite.Rasterize(pixels));
            bytes += entry.Image.Info.BytesSize;
        }

        entry.LastUse = ++uses;
        return entry.Image;
    }

    public static void Trim()
    {
        while (bytes > BudgetBytes)
        {
            var (key, oldest) = Entries.MinBy(pair => pair.Value.LastUse);
            Entries.Remove(key);
            bytes -= oldest.Image.Info.BytesSize;
            oldest.Image.Dispose();
        }
    }

    private sealed record Entry(SKImage Image)
    {
        public long LastUse { get; set; }
    }
}
