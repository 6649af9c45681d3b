using System.Diagnostics;
using System.Runtime;
using SkiaSharp;

namespace Homeward.Playtest;

/// <summary>Plays runs one after another in the window and reads the memory that they leave behind.</summary>
/// <remarks>
/// Read in the middle of things, the resident size swings by 30 MB with the collector's rhythm, with what the C
/// library has yet to hand back, and with the pictures and glyphs that the last screens left in caches that keep to
/// budgets of their own. So the two readings that are compared are taken at rest: once everything dropped has been
/// collected and compacted, the picture cache holds only what is on the screen, the glyph cache is empty and the free
/// pages have gone back. Each is the median of a few.
/// </remarks>
internal static class MemoryProbe
{
    private const int Readings = 5;

    /// <summary>Long enough for the compiler's work in the background, and for the heap's trimmer to pass.</summary>
    private static readonly TimeSpan ComingToRest = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan BetweenReadings = TimeSpan.FromSeconds(0.5);

    public static void Run(string dataFolder, int seed, int runs)
    {
        using var game = new GameDriver(seed);
        using var program = PlayProbe.Enter(game, dataFolder, loop => seconds => loop.Frame(seconds));
        List<(double InUse, double AtRest)> afterEach = [];
        for (var run = 1; run <= runs; run++)
        {
            new Tour(game).Play();
            game.ClearLog();

            // Every run comes to rest in the same way, so that the readings that are compared share their past.
            afterEach.Add((Megabytes(Environment.WorkingSet), AtRest()));
        }

        var inUse = afterEach.Select(after => Math.Floor(after.InUse));
        Console.Error.WriteLine($"memory after each run, in use: {string.Join(' ', inUse)} MB");
        Console.Error.WriteLine(
            $"and at rest: {string.Join(' ', afterEach.Select(after => $"{after.AtRest:0.0}"))} MB");
        var peak = Megabytes(Process.GetCurrentProcess().PeakWorkingSet64);
        Bench.Answer(peak, afterEach[1].AtRest, afterEach[^1].AtRest);
    }

    private static double AtRest()
    {
        RasterCache.KeepOnlyWhatIsShown();
        SKGraphics.PurgeFontCache();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        Collect();
        GC.WaitForPendingFinalizers();

        // The finalizers have let go of native pictures and blobs, whose wrappers can go now too.
        Collect();
        Thread.Sleep(ComingToRest);
        var readings = Enumerable.Range(0, Readings)
            .Select(_ =>
            {
                Thread.Sleep(BetweenReadings);
                return Megabytes(Environment.WorkingSet);
            })
            .Order()
            .ToList();
        return readings[Readings / 2];
    }

    private static void Collect() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static double Megabytes(long bytes) => bytes / 1e6;
}
