using System.Diagnostics;
using Homeward.Desktop;

namespace Homeward.Playtest;

/// <summary>Plays whole runs in the window, timing the taps and watching the memory.</summary>
internal static class PlayProbe
{
    private const int FloorSamples = 200;

    /// <summary>A player takes at least this long to find the first button.</summary>
    private static readonly TimeSpan FirstLook = TimeSpan.FromSeconds(1);

    /// <summary>The two readings that are compared are both taken at rest, with no picture in the making.</summary>
    private static readonly TimeSpan ComingToRest = TimeSpan.FromSeconds(3);

    public static void Run(string dataFolder, int seed, int runs)
    {
        using var game = new GameDriver(seed);
        using var program = new DesktopGame(new CommandLine { DataFolder = dataFolder }, game.Dice);
        program.Window.Resize(Bench.Width, Bench.Height);
        var watch = new TapWatch(program.Loop, inRealTime: runs == 1);
        game.Join(program.Stage, watch.Frame).WaitUntilEntered();
        Thread.Sleep(FirstLook);

        game.Tapping += watch.BeginTap;
        List<double> resident = [];
        for (var run = 0; run < runs; run++)
        {
            new Tour(game).Play();
            game.ClearLog();
            Thread.Sleep(run == 1 || run == runs - 1 ? ComingToRest : TimeSpan.Zero);
            resident.Add(Environment.WorkingSet / 1e6);
        }

        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        Console.Error.WriteLine(runs == 1
            ? watch.Describe()
            : $"memory after each run: {string.Join(' ', resident.Select(Math.Floor))} MB");
        Bench.Answer(watch.All.Tail, Floor(program.Window).Tail, peak, resident.ElementAtOrDefault(1), resident[^1]);
    }

    private static Timings Floor(GameWindow window)
    {
        using var picture = new CopiedPicture(window);
        var path = ConstantVal.GetArchiveSavePath(0);
        var save = File.ReadAllBytes(path);
        return new Timings(Enumerable.Range(0, FloorSamples).Select(_ => Timings.Of(() =>
        {
            SafeFile.Write(path, save);
            picture.Show();
        })));
    }
}
