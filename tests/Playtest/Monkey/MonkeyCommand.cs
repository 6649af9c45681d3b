namespace Homeward.Playtest;

/// <summary>Lets the monkey loose under one seed after another, kills the real program as it saves, and sums up.</summary>
internal static class MonkeyCommand
{
    private const int TapsPerSeed = 10_000;

    public static bool Run(Options options)
    {
        var taps = options.Number("taps", 200_000);
        var jobs = Enumerable.Range(0, (taps + TapsPerSeed - 1) / TapsPerSeed)
            .Select(index => new Job(options.Seed + index, Math.Min(TapsPerSeed, taps - (index * TapsPerSeed))))
            .ToList();
        var outings = Workers.Map(jobs, Play, options);
        var failures = outings.Where(outing => outing.Failure is not null).ToList();
        failures.ForEach(outing => Console.WriteLine($"--seed {outing.Seed} --taps {TapsPerSeed} fails: {outing.Failure}\n"));

        var savesSurvive = SaveKiller.Run(options.Number("kills", 50), options.Seed);
        PrintCoverage(outings);
        Console.WriteLine(
            $"monkey: {outings.Sum(outing => outing.Taps)} taps ({outings.Sum(outing => outing.TapsInFades)} in fades), "
            + $"{outings.Sum(outing => outing.Restarts)} restarts, {outings.Sum(outing => outing.Resizes)} resizes, "
            + $"{outings.Sum(outing => outing.Pictures)} pictures, {outings.Sum(outing => outing.Censuses)} counts of nodes and listeners; "
            + $"{outings.Length - failures.Count} seeds passed, {failures.Count} failed");
        return failures.Count == 0 && savesSurvive;
    }

    private static Outing Play(Job job) => Monkey.Play(job.Seed, job.Taps);

    private static void PrintCoverage(Outing[] outings)
    {
        var seen = outings.SelectMany(outing => outing.Screens).ToHashSet();
        var unseen = typeof(Game).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PanelBase)) && Enum.IsDefined(typeof(ObjectPoolSingle), type.Name))
            .Select(type => type.Name).Except(seen).Order();
        Console.WriteLine($"screens: {seen.Count} seen; not seen: {string.Join(", ", unseen)}");

        var mornings = outings.SelectMany(outing => outing.Mornings).ToList();
        int[] milestones = [0, 5, PaymentSchedule.FirstDay, PaymentSchedule.SecondDay, PaymentSchedule.FinalDay];
        Console.WriteLine($"runs that reached {string.Join(", ", milestones.Select(day => $"day {day}: {mornings.Count(other => other == day)}"))}");

        var endings = outings.SelectMany(outing => outing.Endings).CountBy(title => title).OrderByDescending(title => title.Value);
        Console.WriteLine($"endings: {string.Join("; ", endings.Select(title => $"{title.Key} {title.Value}"))}");

        var videos = outings.SelectMany(outing => outing.Videos).CountBy(purpose => purpose).OrderBy(purpose => purpose.Key);
        Console.WriteLine($"videos watched: {string.Join(", ", videos.Select(purpose => $"{purpose.Key} {purpose.Value}"))}");
    }

    private sealed record Job(int Seed, int Taps);
}
