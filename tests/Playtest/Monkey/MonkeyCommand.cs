/*
 * Splits a budget of random taps into seeded jobs, plays them through Workers.Map, then has
 * SaveKiller kill the program during saves. Each job yields an Outing, and the failures, the
 * coverage report and the closing totals are all drawn from that one array. A failed outing does
 * not stop the save test or the report; it only turns the final result false.
 */
namespace Homeward.Playtest;

/// <summary>
/// Lets the monkey loose under one seed after another, kills the real program as it saves, and sums up.
/// </summary>
internal static class MonkeyCommand
{
    private const int TapsPerSeed = 10_000;

    public static bool Run(Options options)
    {
        var taps = options.Number("taps", 200_000);
        // Rounds up so that the last seed takes the remainder: 25,000 taps make three jobs of
        // 10,000, 10,000 and 5,000, on consecutive seeds.
        var jobs = Enumerable.Range(0, (taps + TapsPerSeed - 1) / TapsPerSeed)
            .Select(index => new Job(options.Seed + index, Math.Min(TapsPerSeed, taps - (index * TapsPerSeed))))
            .ToList();
        var outings = Workers.Map(jobs, Play, options);
        var failures = outings.Where(outing => outing.Failure is not null).ToList();
        // Exactly TapsPerSeed taps make a single job, so the printed words replay this seed
        // without the others.
        failures.ForEach(outing =>
            Console.WriteLine($"--seed {outing.Seed} --taps {TapsPerSeed} fails: {outing.Failure}\n"));

        // False too when too few kills fall inside a save, even if every save loaded.
        var savesSurvive = SaveKiller.Run(options.Number("kills", 50), options.Seed);
        PrintCoverage(outings);
        Console.WriteLine(
            $"monkey: {outings.Sum(outing => outing.Taps)} taps "
            + $"({outings.Sum(outing => outing.TapsInFades)} in fades), "
            + $"{outings.Sum(outing => outing.Restarts)} restarts, {outings.Sum(outing => outing.Resizes)} resizes, "
            + $"{outings.Sum(outing => outing.Pictures)} pictures, "
            + $"{outings.Sum(outing => outing.Censuses)} counts of nodes and listeners; "
            + $"{outings.Length - failures.Count} seeds passed, {failures.Count} failed");
        return failures.Count == 0 && savesSurvive;
    }

    private static Outing Play(Job job) => Monkey.Play(job.Seed, job.Taps);

    private static void PrintCoverage(Outing[] outings)
    {
        var seen = outings.SelectMany(outing => outing.Screens).ToHashSet();
        // Matches by type name, so Outing.Screens must hold panel type names for a screen to count
        // as seen.
        var unseen = typeof(Game).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PanelBase)) && Enum.IsDefined(typeof(ObjectPoolSingle), type.Name))
            .Select(type => type.Name).Except(seen).Order();
        Console.WriteLine($"screens: {seen.Count} seen; not seen: {string.Join(", ", unseen)}");

        // Mornings are lists, not sets, so a day counts once for each time it was begun.
        var mornings = outings.SelectMany(outing => outing.Mornings).Where(day => day % 5 == 0);
        Console.WriteLine($"runs that reached day {Tally(mornings)}");
        Console.WriteLine($"endings: {Tally(outings.SelectMany(outing => outing.Endings))}");
        Console.WriteLine($"videos watched: {Tally(outings.SelectMany(outing => outing.Videos))}");
    }

    /// <summary>
    /// Sorting first puts the counts in key order: 10, 5, 5 gives "5: 2; 10: 1".
    /// </summary>
    private static string Tally<T>(IEnumerable<T> things)
        where T : notnull =>
        string.Join("; ", things.Order().CountBy(thing => thing).Select(count => $"{count.Key}: {count.Value}"));

    /// <summary>One outing of the monkey.</summary>
    private sealed record Job(int Seed, int Taps);
}
