namespace Engine;

/// <summary>Keeps pictures as pixels at their size on screen, within a budget of a few screenfuls.</summary>
internal static class RasterCache
{
    private const int BudgetInScreens = 4;

    private static readonly Dictionary<(Sprite Sprite, SKSizeI Pixels), Entry> Entries = [];
    private static long frame;
    private static long budget;
    private static long held;

    public static void BeginFrame(Vector2 screenSize)
    {
        frame++;
        budget = BudgetInScreens * (long)(screenSize.X * screenSize.Y);
    }

    public static SKSizeI PixelSize(Vector2 size, float pixelScale) =>
        new((int)MathF.Round(size.X * pixelScale), (int)MathF.Round(size.Y * pixelScale));

    public static SKImage Get(Sprite sprite, SKSizeI pixels) => Use(sprite, pixels).Value;

    /// <summary>The size nearest to <paramref name="pixels"/> in which the picture is at hand; that size itself if none is.</summary>
    public static SKSizeI NearestSize(Sprite sprite, SKSizeI pixels) => Entries.Keys
        .Where(key => key.Sprite == sprite)
        .Select(key => key.Pixels)
        .DefaultIfEmpty(pixels)
        .MinBy(size => Math.Abs(size.Width - pixels.Width));

    /// <summary>Has another thread make the pixels. A frame that needs them sooner waits for it.</summary>
    public static void Prepare(Sprite sprite, SKSizeI pixels)
    {
        var image = Use(sprite, pixels);
        Task.Run(() => image.Value);
    }

    /// <summary>Makes room for <paramref name="coming"/> more pixels, but never drops what is on screen.</summary>
    public static void Trim(long coming = 0)
    {
        // Weighing idleness by size keeps one passing backdrop from pushing out a hundred icons.
        while (held + coming > budget && Entries.Values.Where(entry => entry.Idle > 1).MaxBy(entry => entry.Idle * entry.Area) is { } worst)
        {
            Entries.Remove(worst.Key);
            held -= worst.Area;
            worst.Image.Value.Dispose();
        }
    }

    private static Lazy<SKImage> Use(Sprite sprite, SKSizeI pixels)
    {
        if (!Entries.TryGetValue((sprite, pixels), out var entry))
        {
            Trim(coming: (long)pixels.Width * pixels.Height);
            entry = Entries[(sprite, pixels)] = new Entry(sprite, pixels);
            held += entry.Area;
        }

        entry.LastFrame = frame;
        return entry.Image;
    }

    private sealed class Entry
    {
        public Entry(Sprite sprite, SKSizeI pixels)
        {
            // Allocated here, it gets the memory just freed. Other threads have heaps of their own, which would each grow.
            var blank = Sprite.Blank(pixels);
            (Key, Image) = ((sprite, pixels), new(() => sprite.Rasterize(blank)));
        }

        public (Sprite Sprite, SKSizeI Pixels) Key { get; }

        public Lazy<SKImage> Image { get; }

        public long LastFrame { get; set; }

        public long Idle => frame - LastFrame;

        public long Area => (long)Key.Pixels.Width * Key.Pixels.Height;
    }
}
