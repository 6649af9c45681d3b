namespace Homeward.Playtest;

/// <summary>Shows by play, on several seeds, that every ending can be reached by a player who earns his way.</summary>
internal static class Endings
{
    /// <summary>Enough seeds for every ending to be reached on at least one.</summary>
    private const int DefaultSeeds = 16;

    public static bool Run(Options options)
    {
        var only = (ResultType)options.Number("only", 0);
        var endings = Enum.GetValues<ResultType>()
            .Where(ending => ending != ResultType.None && (only == ResultType.None || ending == only))
            .ToList();
        var seeds = Enumerable.Range(options.Seed, options.Number("seeds", DefaultSeeds)).ToList();
        var enough = options.Number("enough", seeds.Count);
        var tries = Try(endings, seeds, enough, options);
        foreach (var ending in endings)
        {
            Console.WriteLine(Tell(ending, [.. tries.Where(report => report.Goal.Ending == ending)]));
        }

        var missed = endings.Count(ending => !tries.Any(report => report.Goal.Ending == ending && report.Reached));
        Console.WriteLine(
            $"endings: {endings.Count - missed} reached, {missed} missed, on {seeds.Count} seeds from {options.Seed}");
        return missed == 0 && endings.Count > 0;
    }

    /// <summary>
    /// Walks each ending's route on one seed after another, until <paramref name="enough"/> seeds have reached it
    /// or the seeds run out.
    /// </summary>
    private static List<Report> Try(List<ResultType> endings, List<int> seeds, int enough, Options options)
    {
        List<Report> tries = [];
        var cores = options.Number("processes", Environment.ProcessorCount);
        while (PendingGoals(endings, seeds, enough, tries, cores) is { Count: > 0 } goals)
        {
            tries.AddRange(Workers.Map(goals, Walk, options));
        }

        return tries;
    }

    private static List<Goal> PendingGoals(
        List<ResultType> endings, List<int> seeds, int enough, List<Report> tries, int cores)
    {
        var pending = endings
            .Select(ending => (
                ending,
                wanted: enough - tries.Count(report => report.Goal.Ending == ending && report.Reached),
                untried: seeds.Skip(tries.Count(report => report.Goal.Ending == ending))))
            .Where(next => next.wanted > 0 && next.untried.Any())
            .ToList();

        // No fewer seeds than the reaches still wanted, and the cores kept busy when few endings are left.
        var spare = cores / Math.Max(1, pending.Count);
        return
        [
            .. pending.SelectMany(next =>
                next.untried.Take(Math.Max(next.wanted, spare)).Select(seed => new Goal(next.ending, seed))),
        ];
    }

    /// <summary>One line for an ending: the seeds that reached it, with their days, and where the others led.</summary>
    private static string Tell(ResultType ending, List<Report> tries)
    {
        var reached = tries.Where(report => report.Reached).ToList();
        var days = string.Join(", ", reached.GroupBy(report => report.Day).OrderBy(day => day.Key)
            .Select(day => $"day {day.Key} (seed {string.Join(" ", day.Select(report => report.Goal.Seed))})"));
        var misses = tries.Where(report => !report.Reached)
            .GroupBy(report => report.Story)
            .Select(group => group.Count() == 1 ? group.Key : $"{group.Key} ({group.Count()} seeds)");
        var missedText = string.Join("; ", misses);
        return $"{(int)ending,2} {ending,-20} {reached.Count,2} of {tries.Count,2} seeds"
            + (reached.Count > 0 ? $" on {days}" : "")
            + (missedText.Length > 0 ? $". {(reached.Count > 0 ? "Missed" : "MISSED")}: {missedText}" : "");
    }

    private static Report Walk(Goal goal)
    {
        var route = Routes.All.Single(route => route.Ending == goal.Ending);
        using var game = GameDriver.AtStart(goal.Seed);
        try
        {
            return new Report(goal, Reached: true, new RouteWalk(route, game, goal.Seed).Walk(), "");
        }
        catch (DriverException miss)
        {
            return new Report(goal, Reached: false, Day: 0, miss.Message);
        }
    }

    /// <summary>An ending to reach, and the seed to reach it on.</summary>
    private sealed record Goal(ResultType Ending, int Seed);

    /// <summary>Whether a goal was reached and on which day, or what happened instead.</summary>
    private sealed record Report(Goal Goal, bool Reached, int Day, string Story);
}
