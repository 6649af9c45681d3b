/*
 * Plays every kind of automatic player on the same seeds and judges the game's balance by the
 * results. Run pairs each player with each seed, lets Workers play the trials, and groups them
 * into one Series per player. It prints faults and summaries, then checks the Targets, several of
 * which set one player against another. The result is true only if something was played, nothing
 * went wrong and no target was missed.
 */
namespace Homeward.Playtest;

/// <summary>
/// Lets automatic players of several habits try for the way home, and holds the tables to their targets.
/// </summary>
internal static class Balance
{
    /// <summary>
    /// Both the default number of runs and the size at which Leeway falls to zero.
    /// </summary>
    private const int FullRuns = 100;
    private const int Fare = 10_000;

    private static readonly ResultType[] Deaths =
        [ResultType.ESi, ResultType.KeSi, ResultType.BingSi, ResultType.JingShenShiChang];

    private static readonly Habits Sleeper = new("sleeper") { OnlySleeps = true };
    private static readonly Habits Scavenger = new("scavenger");
    private static readonly Habits Newcomer = new("newcomer") { GivesUpOnDay = 10 };
    private static readonly Habits Dealer = new("dealer") { Deals = true, HasAllUpgrades = true };
    private static readonly Habits Careful = Habits.Careful;
    private static readonly Habits Upgraded = Careful with { Name = "upgraded", HasAllUpgrades = true };

    /// <summary>
    /// Each knows a single job. Targets holds them to half of Careful's win rate, so that no one
    /// job is enough.
    /// </summary>
    private static readonly Habits[] Specialists =
    [
        new("mechanic") { Jobs = [NPCIDType.XiuCheDian] },
        new("builder") { Jobs = [NPCIDType.ZhongJianGongDi] },
        new("bartender") { Jobs = [NPCIDType.BaTai] },
    ];

    public static bool Run(Options options)
    {
        Habits[] everyone = [Careful, Upgraded, .. Specialists, Scavenger, Dealer, Newcomer, Sleeper];
        var runs = options.Number("runs", FullRuns);
        var seeds = Enumerable.Range(options.Seed, runs).ToList();
        var playing = everyone.Where(habits => (options.Text("only") ?? habits.Name) == habits.Name).ToList();
        var entries = playing.SelectMany(habits => seeds.Select(seed => new Entry(habits, seed))).ToList();
        // Entries list all seeds of one player before the next, so cutting the results into chunks
        // of that length gives each player his own. This relies on Map returning results in the
        // order of the entries.
        var series = playing.Zip(Workers.Map(entries, Trial.Play, options).Chunk(runs))
            .ToDictionary(pair => pair.First, pair => new Series(pair.First.Name, pair.Second));

        var faults = series.Values.SelectMany(player => player.Faults).ToList();
        faults.ForEach(Console.WriteLine);
        series.Values.ToList().ForEach(Console.WriteLine);

        // Some targets compare players, so a single one is only watched.
        List<Target> targets = playing.Count == everyone.Length ? [.. Targets(series)] : [];
        targets.ForEach(Console.WriteLine);
        var missed = targets.Count(target => !target.Met);
        Console.WriteLine(
            $"balance: {entries.Count} runs on seeds {seeds[0]} to {seeds[^1]}, {faults.Count} faults, "
            + $"{targets.Count - missed} targets met, {missed} missed");
        // A name that matches no player leaves no entries, which must not pass as success.
        return entries.Count > 0 && faults.Count == 0 && missed == 0;
    }

    /// <summary>
    /// Looks players up by the same Habits objects that Run played, so series must hold all of
    /// them.
    /// </summary>
    private static IEnumerable<Target> Targets(Dictionary<Habits, Series> series)
    {
        yield return series[Sleeper].Always(
            "is dead by day 15", trial => Deaths.Contains(trial.Outcome.Ending) && trial.Outcome.Day <= 15);
        yield return series[Newcomer].Always(
            "can pay for a draw or an upgrade after ten days", trial => trial.PaysForProgress);
        yield return Wins(series[Scavenger], 0, 4);
        yield return Wins(series[Careful], 30, 60);
        yield return Wins(series[Upgraded], 80, 100);

        foreach (var specialist in Specialists)
        {
            yield return Wins(series[specialist], 0, series[Careful].WinRate / 2);
        }

        var wages = Job.Places.Sum(series[Careful].MeanTakings);
        foreach (var job in Job.Places)
        {
            // His share in percent of the wages from all places: 300 out of 1000 is 30% and meets
            // the target.
            var share = 100 * series[Careful].MeanTakings(job) / wages;
            yield return new($"careful earns 20 to 50% of his wages at {job}", $"{share:0}%", share is >= 20 and <= 50);
        }

        // Averaged over all runs, so single runs may exceed the limit of 500.
        var margin = series[Dealer].Trials.Average(trial => trial.DealingMargin);
        yield return new("dealer makes under 5% of the fare by reselling", $"{margin:0}", margin < 0.05 * Fare);
    }

    private static Target Wins(Series player, double least, double most)
    {
        // Fewer runs widen the range. With 25 runs, 30 to 60 becomes about 21 to 70: the leeway at
        // 30 is 2 * sqrt(30 * 70) * (1/5 - 1/10), or 9.2. From 100 runs on nothing is added, and
        // limits of 0 and 100 never move. The claim is worded afterwards and so shows the widened
        // range.
        var runs = player.Trials.Length;
        (least, most) = (Math.Max(0, least - Leeway(least, runs)), most + Leeway(most, runs));
        var rate = player.WinRate;
        var claim = $"{player.Name} gets home in {least:0} to {most:0}% of his runs";
        return new(claim, $"{rate:0}%", rate >= least && rate <= most);
    }

    /// <summary>How much further luck carries a rate over few runs than over all: two standard errors.</summary>
    private static double Leeway(double percent, int runs) =>
        2 * Math.Sqrt(percent * (100 - percent)) * Math.Max(0, (1 / Math.Sqrt(runs)) - (1 / Math.Sqrt(FullRuns)));
}
