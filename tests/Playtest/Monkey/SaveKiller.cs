using System.Diagnostics;
using System.Text.Json;

namespace Homeward.Playtest;

/// <summary>
/// Kills the real program in the middle of the save that it makes on entry, and loads what is left: the save and
/// its backup.
/// </summary>
internal static class SaveKiller
{
    // An ordinary save is written in one go, too fast for a kill to cut it short.
    private const int Ballast = 4 << 20;
    private const int TriesPerKill = 4;

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    /// <summary>The files that a save is written to, until each is complete and takes its file's name.</summary>
    private static FileInfo[] Drafts =>
        [new(ArchiveManager.SavePath + ".tmp"), new(ArchiveManager.BackupPath + ".tmp")];

    public static bool Run(int kills, int seed)
    {
        using var game = GameDriver.AtStart(seed).StartRun();
        game.Info.recordData = new string('x', Ballast);

        // Twice, so that the backup, which is the save before, holds the ballast too.
        ArchiveManager.Instance.Save();
        ArchiveManager.Instance.Save();
        var (stored, random) = (StoredProgress(), new Random(seed));
        var (tries, inside, inBackup, cutShort) = (0, 0, 0, 0);
        try
        {
            for (; inside < kills && tries < kills * TriesPerKill; tries++)
            {
                var before = Drafts.Select(draft => draft.LastWriteTimeUtc).ToList();
                KillWhileSaving(game.DataFolder, TimeSpan.FromMilliseconds(random.NextDouble() * 24));

                // A draft of this start's save, not one that an earlier kill left lying, shows the kill fell inside.
                var cut = Drafts.Index()
                    .LastOrDefault(d => d.Item.Exists && d.Item.LastWriteTimeUtc != before[d.Index]);
                if (cut.Item is { } draft)
                {
                    inside++;
                    inBackup += cut.Index;
                    cutShort += draft.Length < Ballast ? 1 : 0;
                }

                if (StoredProgress() != stored || BackedUpProgress() != stored)
                {
                    throw new DriverException("The save or its backup loads, but not as the run that was stored.");
                }
            }
        }
        catch (Exception e) when (e is DriverException or UnreadableSaveException)
        {
            Console.WriteLine($"kills: number {tries + 1} (seed {seed}) failed: {e.Message}");
            return false;
        }

        Console.WriteLine(
            $"kills: {inside} of {tries} fell inside a save ({inBackup} inside its backup), {cutShort} of them cutting "
            + "its file short; every save and backup loaded");
        return inside == kills;
    }

    private static string StoredProgress() => Progress(ArchiveManager.Instance.Load());

    private static string BackedUpProgress() => Progress(ArchiveManager.Instance.LoadBackup());

    private static string Progress(GameInfo root) =>
        JsonSerializer.Serialize((root.singleGameData, root.itemList, root.recordData?.Length), SaveFormat.Json);

    private static void KillWhileSaving(string dataFolder, TimeSpan delay)
    {
        // The last kill's drafts are left lying, as they would be for a player, so a new save shows by its dates.
        var before = LastWrites();
        var executable = Path.Combine(AppContext.BaseDirectory, "homeward");
        using var program = Process.Start(new ProcessStartInfo(executable, ["--data-dir", dataFolder])
        {
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        try
        {
            for (var start = Stopwatch.StartNew(); LastWrites().SequenceEqual(before); Thread.Yield())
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

    private static DateTime[] LastWrites() =>
        [
            .. Drafts.Select(draft => draft.LastWriteTimeUtc),
            File.GetLastWriteTimeUtc(ArchiveManager.SavePath),
            File.GetLastWriteTimeUtc(ArchiveManager.BackupPath),
        ];
}
