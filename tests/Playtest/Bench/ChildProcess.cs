using System.Diagnostics;
using System.Globalization;

namespace Homeward.Playtest;

/// <summary>A program that the benchmark has started, and ends when it is done with it.</summary>
internal sealed class ChildProcess(string program, params string[] arguments) : IDisposable
{
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan WatchingTime = TimeSpan.FromSeconds(10);

    private readonly Process process =
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;

    public int Id => process.Id;

    /// <summary>Runs a program to its end, and throws with its output when it fails.</summary>
    public static void Run(string program, params string[] arguments)
    {
        using var child = new ChildProcess(program, arguments);
        var output = child.process.StandardOutput.ReadToEnd();
        child.process.WaitForExit();
        if (child.process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} failed. {output}");
        }
    }

    public double[] ReadAnswer() => process.StandardOutput.ReadLine() is { } line
        ? [.. line.Split(' ').Select(number => double.Parse(number, CultureInfo.InvariantCulture))]
        : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} ended without an answer.");

    /// <summary>The percentage of one core that all its threads take once it has come to rest.</summary>
    public double MeasureLoad()
    {
        Thread.Sleep(SettlingTime);
        var before = process.TotalProcessorTime;
        Thread.Sleep(WatchingTime);
        process.Refresh();
        return 100 * (process.TotalProcessorTime - before) / WatchingTime;
    }

    public void Dispose()
    {
        // Asked rather than killed, a display server removes its socket and a window frees its shared memory.
        if (!process.HasExited)
        {
            using var signal = Process.Start("sh", ["-c", $"kill {process.Id} 2>/dev/null"]);
        }

        process.WaitForExit();
        process.Dispose();
    }
}
