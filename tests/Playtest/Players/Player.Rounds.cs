/*
 * Spends the day's action points by planning several stops ahead, yet carrying out just the first
 * step of each plan. MakeTheRounds gathers the chores by area, BestPlan searches the routes
 * recursively, and PlanAlong fills a route with chores that fit the points left. CallAt then does
 * the chosen chore and books the change in money under Takings. Gains are in money, net of action
 * points at PointWorth, so staying and travelling can be compared.
 */
namespace Homeward.Playtest;

// Where to go and what to do there: the most rewarding route of a few stops, planned anew after each chore.
internal sealed partial class Player
{
    /// <summary>
    /// The route begins with the present area, so routes of one, two and three areas may still
    /// grow, up to four in all.
    /// </summary>
    private const int StopsAhead = 3;

    /// <summary>Once a day is enough for a counter, whose use the game does not limit.</summary>
    private readonly HashSet<NPCIDType> calledToday = [];

    private void MakeTheRounds()
    {
        calledToday.Clear();

        // He goes nowhere twice, nor tries again where the weather has turned him back.
        HashSet<SceneType> tried = [Here];
        while (!hands.RunIsOver)
        {
            LookAfterHimself();
            // Here is already in tried, so Except drops it and Append puts it back once; a second
            // copy would make ToDictionary throw.
            var chores = Sight.UnlockedAreas.Except(tried).Append(Here).ToDictionary(area => area, ChoresIn);
            if (BestPlan(chores, [Here], Sight.ActionPoints).Chores is not [var next, ..])
            {
                return;
            }

            // Add returns false for the area he stands in, which is in the set already, so a chore
            // there is done on the spot.
            if (tried.Add(next.Area))
            {
                hands.TravelTo(next.Area);
            }
            else
            {
                CallAt(next.Npc.Id);
            }
        }
    }

    private Plan BestPlan(Dictionary<SceneType, List<Chore>> chores, List<SceneType> route, int points)
    {
        var best = PlanAlong(route, chores, points);
        var onward = chores.Keys.Except(route).Where(area => route.Count <= StopsAhead && chores[area].Count > 0);
        foreach (var area in onward)
        {
            var way = Sight.Distance(route[^1], area);
            // Each level of the recursion charges its own leg: with a way of 5 and a PointWorth of
            // 2.5, a gain of 40 counts as 27.5.
            if (way <= points && BestPlan(chores, [.. route, area], points - way) is var longer
                && longer.Gain - (way * PointWorth) is var gain && gain > best.Gain)
            {
                best = longer with { Gain = gain };
            }
        }

        return best;
    }

    /// <summary>The most rewarding chores that the action points allow without ever risking capture.</summary>
    private Plan PlanAlong(List<SceneType> route, Dictionary<SceneType, List<Chore>> chores, int points)
    {
        List<Chore> chosen = [];
        foreach (var chore in route.SelectMany(area => chores[area]).OrderByDescending(chore => chore.Yield))
        {
            // Chores chosen earlier in the same area will be done first, so their noise is added
            // before the limit is tested.
            var alertness = chore.Alertness + chosen.Where(other => other.Area == chore.Area).Sum(other => other.Noise);
            if (chore.Points <= points && (!chore.Watched || alertness <= GameSceneManager.SafeAlertness))
            {
                chosen.Add(chore);
                points -= chore.Points;
            }
        }

        // OrderBy is stable, so the chores of one area keep the order in which their alertness was
        // added up.
        return new(chosen.Sum(NetGain), [.. chosen.OrderBy(chore => route.IndexOf(chore.Area))]);
    }

    private float NetGain(Chore chore) => chore.Worth - (chore.Points * PointWorth);

    private List<Chore> ChoresIn(SceneType area)
    {
        var known = area == Here
            ? GameSceneManager.Instance.FindPosNPCList(area).Where(npc => hands.Sees(npc.Id))
            : Sight.Preview(area);
        // A place appears once for each use left, so that a plan can include it repeatedly.
        return
        [
            .. known.Where(npc => !Soothes(npc) && ResourceEntry.Parse(npc.setting.Cost).TrueForAll(cost => cost.CanPay))
                .SelectMany(npc =>
                    Enumerable.Repeat(new Chore(npc, WorthOf(npc), Sight.Alertness(area)), UsesLeft(npc)))
                .Where(chore => NetGain(chore) > 0),
        ];
    }

    private int UsesLeft(NPCData npc) => Math.Min(UsesLeftToday(npc), UsesLeftInRun(npc));

    /// <summary>
    /// Clamped at zero, because Enumerable.Repeat throws on a negative count.
    /// </summary>
    private int UsesLeftToday(NPCData npc) => npc.Id switch
    {
        NPCIDType.Shop or NPCIDType.HeiShiShangRen or NPCIDType.FeiPinZhan => calledToday.Contains(npc.Id) ? 0 : 1,
        _ => Math.Max(0, npc.setting.MaxUseNumPerDay - npc.todayUseNum),
    };

    /// <summary>
    /// Without a limit among his habits, int.MaxValue lets the daily count decide in UsesLeft.
    /// </summary>
    private int UsesLeftInRun(NPCData npc) =>
        habits.MostUses.TryGetValue(npc.Id, out var most) ? Math.Max(0, most - npc.totalUseNum) : int.MaxValue;

    private void CallAt(NPCIDType place)
    {
        var before = Sight.Money;
        switch (place)
        {
            case NPCIDType.FeiPinZhan:
                hands.Sell(ShouldSell);
                break;
            case NPCIDType.Shop or NPCIDType.HeiShiShangRen:
                hands.Buy(place, ShoppingList);
                break;
            default:
                hands.Use(place);
                break;
        }

        calledToday.Add(place);
        Takings[place] = Takings.GetValueOrDefault(place) + Sight.Money - before;
    }

    /// <summary>The chores along a route, and what they are worth beyond their action points.</summary>
    private sealed record Plan(float Gain, List<Chore> Chores);
}
