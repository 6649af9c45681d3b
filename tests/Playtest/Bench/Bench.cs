/*
 * Measures redraws, start-up, taps, idle load and memory, and compares each figure with a limit.
 * The same command plays two roles: normally Run works through the parts and starts child
 * processes through TestBed, while with the "probe" option it is such a child, which measures one
 * thing and prints its numbers with Answer. Parent and probe share only that line, so the order of
 * the numbers must agree on both sides. Most parts also measure a bare window or a plain copy as
 * the floor.
 */
using System.Globalization;

namespace Homeward.Playtest;

/// <summary>
/// Measures the game in a real window, each figure beside the floor that this machine sets in the same run.
/// </summary>
internal static class Bench
{
    public const string CommandName = "bench";
    public const int Width = 1920;
    public const int Height = 1080;

    private const int Starts = 7;

    /// <summary>How many runs memory must last without growing.</summary>
    private const int Runs = 20;

    /// <summary>The measurements that need a fresh process. Each answers with a line of numbers.</summary>
    private static readonly Dictionary<string, Action<Options>> Probes = new()
    {
        [nameof(BareWindow)] = _ => BareWindow.Show(),
        [nameof(StartProbe)] = options => StartProbe.Run(options.Text("data")!),
        [nameof(RedrawProbe)] = options => RedrawProbe.Run(options.Seed),
        [nameof(PlayProbe)] = options => PlayProbe.Run(options.Text("data")!, options.Seed),
        [nameof(MemoryProbe)] = options => MemoryProbe.Run(options.Text("data")!, options.Seed, Runs),
    };

    public static bool Run(Options options)
    {
        // A probe returns before any TestBed is made, so a child starts no measurements of its
        // own.
        if (options.Text("probe") is { } probe)
        {
            Probes[probe](options);
            return true;
        }

        (string Name, Func<TestBed, Figure[]> Measure)[] parts =
            [("redraw", Redraw), ("start", StartUp), ("taps", Taps), ("still", Still), ("memory", Memory)];
        int? display = options.Text("display") is { } number ? int.Parse(number) : null;
        using var bed = new TestBed(options.Seed, display);
        // A subject on the command line picks one part, none picks all. ToList makes the measuring
        // happen here, before the load is read and the figures are printed.
        var figures = parts
            .Where(part => (options.Subject ?? part.Name) == part.Name)
            .SelectMany(part => part.Measure(bed))
            .ToList();

        Console.WriteLine(
            $"\n{Environment.ProcessorCount} cores, load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
        figures.ForEach(Console.WriteLine);
        var missed = figures.Count(figure => !figure.Met);
        Console.WriteLine($"bench (seed {options.Seed}): {figures.Count - missed} met, {missed} missed");
        // A subject that matches no part yields no figures and so counts as failure.
        return missed == 0 && figures.Count > 0;
    }

    /// <summary>How a probe hands its figures to the process that started it.</summary>
    public static void Answer(params double[] numbers) =>
        Console.WriteLine(string.Join(' ', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture))));

    /// <summary>
    /// The median is held to the machine's own speed, the tail to a fixed time. If copying a
    /// picture takes 0.5 ms, the median may reach 4 ms, while the 99th percentile stays limited to
    /// 16 ms.
    /// </summary>
    private static Figure[] Redraw(TestBed bed)
    {
        using var probe = bed.Probe(nameof(RedrawProbe));
        var answer = probe.ReadAnswer();
        var (median, tail, copyMedian, copyTail) = (answer[0], answer[1], answer[2], answer[3]);
        return
        [
            new("busiest redraw, median", median, Limit: 8 * copyMedian, "ms", copyMedian, "one copied picture"),
            new("busiest redraw, 99th percentile", tail, Limit: 16, "ms", copyTail, "one copied picture"),
        ];
    }

    private static Figure[] StartUp(TestBed bed)
    {
        var (game, bare) = (new Timings(), new Timings());
        // Bare window and game take turns, so a change in the machine's load during the test
        // touches both alike. Each game start gets a new data folder, made before the clock
        // starts, so that none profits from files of an earlier one.
        for (var start = 0; start < Starts; start++)
        {
            bare.Add(UntilItAnswers(() => bed.Probe(nameof(BareWindow))));
            var folder = bed.NewDataFolder();
            game.Add(UntilItAnswers(() => bed.Probe(nameof(StartProbe), "--data", folder)));
        }

        var floor = bare.Median;
        // A bare window that takes 100 ms allows the game 300 ms.
        return [new("process start to start screen", game.Median, Limit: 3 * floor, "ms", floor, "a bare window")];
    }

    /// <summary>
    /// Times from launching the child to its first line of output. The child is kept outside the
    /// timed action so that closing it is not counted.
    /// </summary>
    private static double UntilItAnswers(Func<ChildProcess> start)
    {
        ChildProcess? child = null;
        var time = Timings.Of(() => (child = start()).ReadAnswer());
        child!.Dispose();
        return time;
    }

    /// <summary>One run in a fresh process, so that repeated taps do not drown the first of each kind.</summary>
    private static Figure[] Taps(TestBed bed)
    {
        using var probe = bed.Probe(nameof(PlayProbe), "--data", bed.NewDataFolder());
        var answer = probe.ReadAnswer();
        var (tail, floor) = (answer[0], answer[1]);
        const string floorName = "a flushed save and a copied picture";
        return [new("tap to finished frame, 99th percentile", tail, Limit: 50, "ms", floor, floorName)];
    }

    private static Figure[] Still(TestBed bed)
    {
        double floor;
        // The answer comes once the window is shown, so waiting for it keeps start-up work out of
        // the load. The block closes the window before the game starts, so the two do not run side
        // by side.
        using (var bare = bed.Probe(nameof(BareWindow)))
        {
            bare.ReadAnswer();
            floor = bare.MeasureLoad();
        }

        using var game = bed.PlayInCamp();
        // The limit is a fixed 3% of a core; the bare window's load is given only for comparison.
        return [new("a still screen", game.MeasureLoad(), Limit: 3, "% of a core", floor, "a bare window")];
    }

    /// <summary>
    /// The peak has a fixed limit, but growth is judged against the game itself: 200 MB after two
    /// runs allows 210 MB after the last. Two runs come first so that what is loaded once is mostly
    /// in memory already.
    /// </summary>
    private static Figure[] Memory(TestBed bed)
    {
        // Later runs still read glyphs and code for the first time, and the C library's heap grows more scattered.
        const double Wobble = 1.05;

        using var bare = bed.Probe(nameof(BareWindow));
        var floor = bare.ReadAnswer()[0];
        using var probe = bed.Probe(nameof(MemoryProbe), "--data", bed.NewDataFolder());
        var answer = probe.ReadAnswer();
        var (peak, afterTwo, afterAll) = (answer[0], answer[1], answer[2]);
        return
        [
            new($"memory at its peak in {Runs} runs", peak, Limit: 250, "MB", floor, "a bare window"),
            new($"memory at rest after {Runs} runs", afterAll, Wobble * afterTwo, "MB", afterTwo, "after 2 runs"),
        ];
    }
}
