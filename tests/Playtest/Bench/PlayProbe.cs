using Homeward.Desktop;

namespace Homeward.Playtest;

/// <summary>Plays a whole run in the window, timing the taps.</summary>
internal static class PlayProbe
{
    private const int FloorSamples = 200;

    /// <summary>A player takes at least this long to find the first button.</summary>
    private static readonly TimeSpan FirstLook = TimeSpan.FromSeconds(1);

    public static void Run(string dataFolder, int seed)
    {
        using var game = new GameDriver(seed);
        TapWatch watch = null!;
        using var program = Enter(game, dataFolder, loop => (watch = new TapWatch(loop, inRealTime: true)).Frame);
        game.Tapping += watch.BeginTap;
        new Tour(game).Play();
        Console.Error.WriteLine(watch.Describe());
        Bench.Answer(watch.All.Tail, Floor(program.Window).Tail);
    }

    /// <summary>
    /// Opens the game in a window of the bench's size, drives it through the frames that <paramref name="frames"/>
    /// makes of its loop until it is entered, and gives the player a moment to look.
    /// </summary>
    public static DesktopGame Enter(GameDriver game, string dataFolder, Func<FrameLoop, Action<float>> frames)
    {
        var program = new DesktopGame(new CommandLine { DataFolder = dataFolder }, game.Dice);
        program.Window.Resize(Bench.Width, Bench.Height);
        game.Join(program.Stage, frames(program.Loop)).WaitUntilEntered();
        Thread.Sleep(FirstLook);
        return program;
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
