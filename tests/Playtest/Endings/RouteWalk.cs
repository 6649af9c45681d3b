namespace Homeward.Playtest;

/// <summary>One run along a route, by taps. Only the purse and the four survival values are ever topped up.</summary>
internal sealed class RouteWalk(Route route, GameDriver game, int seed)
{
    /// <summary>Enough for the smuggler's last demand, even after a night's theft.</summary>
    private const int FullPurse = 50_000;

    private const string Pay = "交钱";

    private static readonly PropertyIdType[] SurvivalValues =
        [PropertyIdType.Hungry, PropertyIdType.Thirsty, PropertyIdType.Health, PropertyIdType.San];

    /// <summary>Good looks upset the timing of affection, and under lasting clouds nobody thirsts or sickens.</summary>
    private static readonly TalentIDType[] SpoilingTalents = [TalentIDType.GaoYanZhi, TalentIDType.TianQiYuBao];

    private readonly Hands hands = new(game);
    private readonly Random whim = new(seed);

    private bool Recorded => game.Info.triggeredNPCResList.Contains(route.Ending);

    private bool IsOver => hands.RunIsOver || (!route.EndsRun && Recorded);

    /// <summary>Plays until the ending is reached, and returns that day.</summary>
    /// <exception cref="DriverException">The route led elsewhere, or the game went wrong on the way.</exception>
    public int Walk()
    {
        hands.Answer = Answer;
        hands.StartRun(offered => offered.Except(SpoilingTalents));
        while (!IsOver)
        {
            SpendDay();
        }

        var day = game.Run.day;
        var shown = hands.RunIsOver ? hands.TakeResult().Ending : route.Ending;
        return FindFault(shown) is { } fault ? throw new DriverException($"On day {day}, {fault}.") : day;
    }

    private void SpendDay()
    {
        foreach (var errand in route.Errands.TakeWhile(_ => !IsOver))
        {
            TopUp();
            errand.Do(hands);
        }

        if (!IsOver)
        {
            TopUp();
            hands.EndDay(route.Night);
        }
    }

    private string Answer(IReadOnlyList<string> labels) =>
        labels.FirstOrDefault(label => label == Pay || route.Answers.Contains(label))
            ?? labels[whim.Next(labels.Count)];

    private void TopUp()
    {
        if (!route.Penniless && FullPurse - Items.FindItemNum(ItemIdType.Money) is > 0 and var lacking)
        {
            Items.GetItem(ItemIdType.Money, lacking);
        }

        foreach (var id in SurvivalValues.Where(id => id != route.Neglected))
        {
            var value = Properties.FindRealProperty(id)!;
            Properties.AddRealProperty(id, value.limit - value.num);
        }
    }

    private string? FindFault(ResultType shown)
    {
        if (shown != route.Ending)
        {
            return $"the run ended as {shown}";
        }

        if (route.IsStory && !Recorded)
        {
            return "the ending was shown but not recorded";
        }

        return game.Errors.Select(error => $"the log held \"{error}\"").FirstOrDefault();
    }
}
