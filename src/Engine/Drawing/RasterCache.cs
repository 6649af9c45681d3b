namespace Engine;

/// <summary>Keeps pictures as pixels at their size on screen, within a budget of a few screenfuls.</summary>
/// <remarks>
/// An image is handed out at once and filled on another thread, so all the new pictures of a frame are made side by
/// side while the frame is still being recorded.
/// </remarks>
internal static class RasterCache
{
    private const int BudgetInScreens = 4;

    private static readonly Dictionary<(Sprite Sprite, SKSizeI Pixels), Entry> Entries = [];
    private static readonly List<Task> Awaited = [];
    private static long frame;
    private static long budget;
    private static long held;

    public static void BeginFrame(Vector2 screenSize)
    {
        frame++;
        Awaited.Clear();
        budget = BudgetInScreens * (long)(screenSize.X * screenSize.Y);
    }

    /// <summary>Waits until the images that this frame has got may be read.</summary>
    public static void FinishFrame() => Task.WaitAll(Awaited);

    public static SKSizeI PixelSize(Vector2 size, float pixelScale) =>
        new((int)MathF.Round(size.X * pixelScale), (int)MathF.Round(size.Y * pixelScale));

    public static SKImage Get(Sprite sprite, SKSizeI pixels)
    {
        var entry = Use(sprite, pixels);
        Awaited.Add(entry.Filled);
        return entry.Image;
    }

    /// <summary>
    /// The size nearest to <paramref name="pixels"/> in which the picture is at hand; that size itself if none is.
    /// </summary>
    public static SKSizeI NearestSize(Sprite sprite, SKSizeI pixels) => Entries.Keys
        .Where(key => key.Sprite == sprite)
        .Select(key => key.Pixels)
        .DefaultIfEmpty(pixels)
        .MinBy(size => Math.Abs(size.Width - pixels.Width));

    /// <summary>Starts on pixels that no frame needs yet.</summary>
    public static void Prepare(Sprite sprite, SKSizeI pixels) => Use(sprite, pixels);

    public static void Trim() => MakeRoom(SKSizeI.Empty);

    /// <summary>Frees the pixels of every picture that the last frames did not draw, until the next frame.</summary>
    internal static void KeepOnlyWhatIsShown()
    {
        budget = 0;
        Trim();
    }

    private static long Area(SKSizeI pixels) => (long)pixels.Width * pixels.Height;

    private static Entry Use(Sprite sprite, SKSizeI pixels)
    {
        if (!Entries.TryGetValue((sprite, pixels), out var entry))
        {
            var image = MakeRoom(pixels) ?? SKImage.Create(new SKImageInfo(pixels.Width, pixels.Height));
            var filled = Background.Run(() => sprite.Fill(image));
            entry = Entries[(sprite, pixels)] = new Entry(sprite, pixels, image, filled);
            held += Area(pixels);
        }

        entry.LastFrame = frame;
        return entry;
    }

    /// <returns>
    /// A dropped image of the coming size, if there was one: it is much quicker to fill than fresh memory.
    /// </returns>
    private static SKImage? MakeRoom(SKSizeI coming)
    {
        SKImage? spare = null;
        while (held + Area(coming) > budget && LeastWorthKeeping() is { } dropped)
        {
            Entries.Remove((dropped.Sprite, dropped.Pixels));
            held -= Area(dropped.Pixels);
            if (spare is null && dropped.Pixels == coming)
            {
                spare = dropped.Image;
            }
            else
            {
                dropped.Image.Dispose();
            }
        }

        return spare;
    }

    // What is on screen stays. Weighing idleness by size keeps one passing backdrop from pushing out a hundred icons.
    private static Entry? LeastWorthKeeping() => Entries.Values
        .Where(entry => entry is { Idle: > 1, Filled.IsCompleted: true })
        .MaxBy(entry => entry.Idle * Area(entry.Pixels));

    /// <summary>One picture at one size, and the frame in which it was last drawn.</summary>
    private sealed record Entry(Sprite Sprite, SKSizeI Pixels, SKImage Image, Task Filled)
    {
        public long LastFrame { get; set; }

        public long Idle => frame - LastFrame;
    }
}
