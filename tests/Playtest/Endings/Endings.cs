namespace Homeward.Playtest;

/// <summary>Shows by play that every ending can be reached.</summary>
internal static class Endings
{
    public static bool Run(Options options)
    {
        var only = (ResultType)options.Number("only", 0);
        var endings = Enum.GetValues<ResultType>()
            .Where(ending => ending != ResultType.None && (only == ResultType.None || ending == only));
        var seeds = Enumerable.Range(options.Seed, options.Number("seeds", 1));
        var goals = endings.SelectMany(ending => seeds.Select(seed => new Goal(ending, seed))).ToList();
        var walks = Workers.Map(goals, Walk, options);
        foreach (var ((ending, seed), _, story) in walks)
        {
            Console.WriteLine($"{(int)ending,2} {ending,-20} seed {seed}: {story}");
        }

        var missed = walks.Count(walk => !walk.Reached);
        Console.WriteLine($"endings: {walks.Length - missed} reached, {missed} missed");
        return missed == 0 && walks.Length > 0;
    }

    private static Report Walk(Goal goal)
    {
        var route = Routes.All.Single(route => route.Ending == goal.Ending);
        using var game = GameDriver.AtStart(goal.Seed);
        try
        {
            var day = new RouteWalk(route, game, goal.Seed).Walk();
            return new Report(goal, Reached: true, $"{(route.EndsRun ? "reached" : "recorded")} on day {day}");
        }
        catch (DriverException miss)
        {
            return new Report(goal, Reached: false, $"MISSED. {miss.Message}");
        }
    }

    /// <summary>An ending to reach, and the seed to reach it on.</summary>
    private sealed record Goal(ResultType Ending, int Seed);

    /// <summary>Whether a goal was reached, and a line that tells how.</summary>
    private sealed record Report(Goal Goal, bool Reached, string Story);
}
