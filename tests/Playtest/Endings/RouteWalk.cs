namespace Homeward.Playtest;

/// <summary>
/// One run along a route, by taps: the careful player earns, eats, rests and pays his way, and sees to the
/// route's errands each morning. Nothing is granted or set that the game itself does not give.
/// </summary>
internal sealed class RouteWalk(Route route, GameDriver game, int seed)
{
    private const string Pay = "交钱";

    /// <summary>Good looks upset the timing of affection, and under lasting clouds nobody thirsts or sickens.</summary>
    private static readonly TalentIDType[] SpoilingTalents = [TalentIDType.GaoYanZhi, TalentIDType.TianQiYuBao];

    /// <summary>The talents that pay their way in any run, the best first.</summary>
    private static readonly TalentIDType[] Thrifty =
    [
        TalentIDType.MoonCard, TalentIDType.BianFeiWeiBao, TalentIDType.BaiYangZuo, TalentIDType.WeiZhuangZhe,
        TalentIDType.DiZhuJiaDeShaErZi, TalentIDType.GuYongZhe, TalentIDType.NiuMa,
    ];

    private readonly Hands hands = new(game);
    private readonly Random whim = new(seed);

    /// <summary>The day on which the story trees first remembered the ending.</summary>
    private int? recordedOn;

    private bool Recorded => game.Info.triggeredNPCResList.Contains(route.Ending);

    private bool IsOver => hands.RunIsOver || (!route.EndsRun && Recorded);

    /// <summary>Plays until the ending is reached, and returns that day.</summary>
    /// <exception cref="DriverException">The route led elsewhere, or the game went wrong on the way.</exception>
    public int Walk()
    {
        hands.Answer = Answer;
        var player = new Player(hands, PlayerOfTheRoute());
        player.Begin();
        while (!IsOver)
        {
            player.PlayADay();
            NoteTheRecord();
        }

        var day = route.EndsRun ? game.Run.day : recordedOn ?? game.Run.day;
        var shown = route.EndsRun || !Recorded ? hands.TakeResult().Ending : route.Ending;
        return FindFault(shown) is { } fault ? throw new DriverException($"On day {day}, {fault}.") : day;
    }

    private Habits PlayerOfTheRoute() => Habits.Careful with
    {
        Name = route.Ending.ToString(),
        Jobs = route.Penniless ? [] : Habits.Careful.Jobs,
        Sells = !route.Penniless,
        Neglects = route.Neglected,
        Night = route.Night,
        MostUses = route.MostUses,
        Keeps = route.Kept,
        Spurns = SpoilingTalents,
        Prefers = [.. route.Talents, .. Thrifty],
        Errands = [.. route.Errands.Select(errand => (Action<Hands>)(_ => RunErrand(errand)))],
    };

    private void RunErrand(Errand errand)
    {
        if (!IsOver)
        {
            errand.Do(hands);
            NoteTheRecord();
        }
    }

    private void NoteTheRecord()
    {
        if (Recorded)
        {
            recordedOn ??= game.Run.day;
        }
    }

    private string Answer(IReadOnlyList<string> labels) =>
        labels.FirstOrDefault(label => label == Pay || route.Answers.Contains(label))
            ?? labels[whim.Next(labels.Count)];

    private string? FindFault(ResultType shown)
    {
        if (shown != route.Ending)
        {
            return shown == ResultType.None ? "the run ended in an ordinary escape" : $"the run ended as {shown}";
        }

        if (route.IsStory && !Recorded)
        {
            return "the ending was shown but not recorded";
        }

        return game.Errors.Select(error => $"the log held \"{error}\"").FirstOrDefault();
    }
}
