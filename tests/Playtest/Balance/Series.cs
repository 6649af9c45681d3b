/*
 * Sums up one player's trials for the balance report: rates and means for the targets, faults by
 * seed, and a one-line summary. The figures need at least one trial.
 */
namespace Homeward.Playtest;

/// <summary>All the runs of one automatic player.</summary>
internal sealed record Series(string Name, Trial[] Trials)
{
    /// <summary>In percent.</summary>
    public double WinRate => 100.0 * Trials.Count(trial => trial.Outcome.Escaped) / Trials.Length;

    public IEnumerable<string> Faults =>
        Trials.Where(trial => trial.Fault is not null).Select(trial => $"{Name} (seed {trial.Seed}): {trial.Fault}");

    /// <summary>
    /// A run without takings at the place counts as 0, so the mean covers all runs.
    /// </summary>
    public double MeanTakings(NPCIDType place) => Trials.Average(trial => trial.Takings.GetValueOrDefault(place));

    /// <summary>
    /// One failing run misses the target. The figure then names the seeds, such as "not on seed 3,
    /// 7", so that those runs can be repeated.
    /// </summary>
    public Target Always(string claim, Func<Trial, bool> holds)
    {
        var seeds = Trials.Where(trial => !holds(trial)).Select(trial => trial.Seed).ToList();
        var figure = seeds.Count == 0 ? $"all {Trials.Length} runs" : $"not on seed {string.Join(", ", seeds)}";
        return new($"{Name} {claim}", figure, seeds.Count == 0);
    }

    public override string ToString()
    {
        // Surplus is shown only for runs that reached the last day. There may be none, and Spread
        // cannot take an empty list.
        var finishers = Trials.Where(trial => trial.Outcome.Day == ConstantVal.MaxSingleGameDay).ToList();
        return $"{Name,-10} home {WinRate,3:0}%, last day {Spread(Trials.Select(trial => trial.Outcome.Day))}, "
            + $"coins {Spread(Trials.Select(trial => trial.Outcome.Reward))}"
            + (finishers.Count > 0
                ? $", money beyond the fare {Spread(finishers.Select(trial => (int)trial.Surplus))}"
                : "");
    }

    /// <summary>The median, then the least and the greatest.</summary>
    private static string Spread(IEnumerable<int> values)
    {
        // For an even count the upper of the two middle values is taken: 1, 3, 5, 9 gives "5 (1 to
        // 9)".
        var sorted = values.Order().ToList();
        return $"{sorted[sorted.Count / 2]} ({sorted[0]} to {sorted[^1]})";
    }
}
