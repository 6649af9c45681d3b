using System.Diagnostics;
using System.Text.Json;

namespace Homeward.Playtest;

/// <summary>Kills the real program in the middle of the save that it makes on entry, and loads what is left.</summary>
internal static class SaveKiller
{
    // An ordinary save is written in one go, too fast for a kill to cut it short.
    private const int Ballast = 4 << 20;
    private const int TriesPerKill = 4;

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    private static string SavePath => ConstantVal.GetArchiveSavePath(0);

    /// <summary>The file that a save is written to, until it is complete and takes the save's name.</summary>
    private static FileInfo Draft => new(SavePath + ".tmp");

    public static bool Run(int kills, int seed)
    {
        using var game = GameDriver.AtStart(seed).StartRun();
        game.Info.recordData = new string('x', Ballast);
        ArchiveManager.Instance.Save();
        var (stored, random) = (StoredProgress(), new Random(seed));
        var (tries, inside, cutShort) = (0, 0, 0);
        try
        {
            for (; inside < kills && tries < kills * TriesPerKill; tries++)
            {
                KillWhileSaving(game.DataFolder, TimeSpan.FromMilliseconds(random.NextDouble() * 12));
                if (Draft is { Exists: true } draft)
                {
                    inside++;
                    cutShort += draft.Length < Ballast ? 1 : 0;
                }

                if (StoredProgress() != stored)
                {
                    throw new DriverException("The save loads, but not as the run that was stored.");
                }
            }
        }
        catch (Exception e) when (e is DriverException or UnreadableSaveException)
        {
            Console.WriteLine($"kills: number {tries + 1} (seed {seed}) failed: {e.Message}");
            return false;
        }

        Console.WriteLine(
            $"kills: {inside} of {tries} fell inside a save, {cutShort} of them cutting its file short; "
            + "every save loaded");
        return inside == kills;
    }

    private static string StoredProgress()
    {
        var root = ArchiveManager.Instance.Load();
        return JsonSerializer.Serialize((root.singleGameData, root.itemList, root.recordData?.Length), SaveFormat.Json);
    }

    private static void KillWhileSaving(string dataFolder, TimeSpan delay)
    {
        // The last kill's draft is left lying, as it would be for a player, so a new save shows by its date.
        var before = LastWrites();
        var executable = Path.Combine(AppContext.BaseDirectory, "homeward");
        using var program = Process.Start(new ProcessStartInfo(executable, ["--data-dir", dataFolder])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        try
        {
            for (var start = Stopwatch.StartNew(); LastWrites() == before; Thread.Yield())
            {
                if (program.HasExited || start.Elapsed > LongestStart)
                {
                    throw new DriverException("The program never came to save.");
                }
            }

            for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < delay;)
            {
                Thread.SpinWait(1);
            }
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }

    private static (DateTime Draft, DateTime Save) LastWrites() =>
        (Draft.LastWriteTimeUtc, File.GetLastWriteTimeUtc(SavePath));
}
