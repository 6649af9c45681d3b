/*
 * Publishes the game into a temporary folder, starts a virtual display and points the environment
 * at it, so that programs started afterwards inherit it. Probe and PlayInCamp then run the
 * published files, with data folders that Keep has moved into the same temporary folder. The
 * caller owns the processes it gets and must end them before Dispose, which stops the display and
 * deletes the folder.
 */
using System.Reflection;

namespace Homeward.Playtest;

/// <summary>A virtual display, and the game and the probes compiled and configured just as "play" does it.</summary>
internal sealed class TestBed : IDisposable
{
    private readonly DirectoryInfo work = Directory.CreateTempSubdirectory("homeward-bench-");
    private readonly ChildProcess display;
    private readonly int seed;

    /// <param name="display">The display to take where others keep their own; without it, the first one free.</param>
    public TestBed(int seed, int? display)
    {
        this.seed = seed;
        Console.WriteLine("Compiling ahead of time...");
        var project = typeof(TestBed).Assembly
            .GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == "Project");
        ChildProcess.Run(
            "dotnet", "publish", project.Value!, "-c", "Release", "-o", Program(""),
            "-v", "quiet", "--disable-build-servers");

        // Display 7 becomes the argument ":7"; null adds no argument, and Xvfb then picks a number
        // itself.
        string[] chosen = display is { } number ? [$":{number}"] : [];
        this.display = new ChildProcess(
            "Xvfb", [.. chosen, "-displayfd", "1", "-screen", "0", $"{Bench.Width}x{Bench.Height}x24", "-noreset"]);
        // Xvfb writes its display number to descriptor 1, the redirected output, once it is ready,
        // so this read also waits for it. An answer of 99 gives ":99".
        Environment.SetEnvironmentVariable("DISPLAY", $":{this.display.ReadAnswer()[0]}");
        Environment.SetEnvironmentVariable("SDL_VIDEO_DRIVER", "x11");
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
    }

    public ChildProcess Probe(string name, params string[] arguments) => new(
        "dotnet",
        [
            "exec", "--runtimeconfig", Program("homeward.runtimeconfig.json"), Program("Playtest.dll"),
            Bench.CommandName, "--probe", name, "--seed", $"{seed}", .. arguments,
        ]);

    /// <summary>The data folder of someone who has signed in and done nothing else.</summary>
    public string NewDataFolder()
    {
        using var game = new GameDriver(seed).Boot();
        return Keep(game);
    }

    /// <summary>Starts the real program on a saved run, and clicks its way into the camp.</summary>
    public ChildProcess PlayInCamp()
    {
        using var game = GameDriver.AtStart(seed).StartRun().Restart();
        // The button's place is read from the driven game, since the real program is reached only
        // through its window. It serves as a screen position because that window is moved to 0, 0
        // at the bench's size.
        var continueButton = game.Panel<CommonHintPanel>().btn_ok.WorldPosition;
        var folder = Keep(game);
        // The save's path is taken relative to the driver's folder and applied to the kept one,
        // where the real program will write.
        var save = new FileInfo(
            Path.Combine(folder, Path.GetRelativePath(game.DataFolder, ConstantVal.GetArchiveSavePath(0))));

        var program = new ChildProcess("dotnet", Program("homeward.dll"), "--data-dir", folder);
        string[] window = ["search", "--sync", "--onlyvisible", "--all", "--pid", $"{program.Id}", "--name", ""];
        ChildProcess.Run(
            "xdotool",
            [.. window, "windowmove", "0", "0", "windowsize", $"{Bench.Width}", $"{Bench.Height}", "sleep", "3"]);
        var saved = save.LastWriteTimeUtc;
        ChildProcess.Run(
            "xdotool", "mousemove", $"{(int)continueButton.X}", $"{(int)continueButton.Y}", "click", "1", "sleep", "1");

        // Entering an area saves.
        if (File.GetLastWriteTimeUtc(save.FullName) == saved)
        {
            // The caller never receives the program on this path, so it has to be ended here.
            program.Dispose();
            throw new InvalidOperationException("The click did not lead into the camp.");
        }

        return program;
    }

    public void Dispose()
    {
        display.Dispose();
        work.Delete(recursive: true);
    }

    /// <summary>
    /// An empty name gives the program folder itself, which is where publish puts its output.
    /// </summary>
    private string Program(string file) => Path.Combine(work.FullName, "program", file);

    private string Keep(GameDriver game)
    {
        var kept = Path.Combine(work.FullName, Path.GetRandomFileName());
        Directory.Move(game.DataFolder, kept);
        // The driver still refers to its old path, so an empty folder takes the place of the moved
        // one.
        Directory.CreateDirectory(game.DataFolder);
        return kept;
    }
}
