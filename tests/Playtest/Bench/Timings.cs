/*
 * Gathers samples and sorts them afresh for each percentile, so more can be added between
 * readings.
 */
using System.Diagnostics;

namespace Homeward.Playtest;

/// <summary>Durations in milliseconds.</summary>
internal sealed class Timings(params IEnumerable<double> first)
{
    private readonly List<double> samples = [.. first];

    public double Median => Percentile(50);

    /// <summary>The 99th percentile.</summary>
    public double Tail => Percentile(99);

    public static double Of(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double milliseconds) => samples.Add(milliseconds);

    /// <summary>
    /// Takes the nearest rank: for 600 samples, rank 99 gives index 594 - 1 = 593. Without samples
    /// the index is -1 and ElementAt throws.
    /// </summary>
    private double Percentile(int rank) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * rank / 100.0) - 1);
}
