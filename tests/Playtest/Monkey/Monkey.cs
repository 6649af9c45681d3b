/*
 * Plays the game with weighted random moves and records what it met in an Outing. After each move
 * it recovers from a cancelled sign-in, lets the inspector check the game, notes progress, and
 * sometimes quits and relaunches. Any exception ends the outing and becomes its failure text,
 * together with the open panels and the last moves. Choices come from one generator seeded at the
 * start, so an additional or reordered draw changes everything that follows for the same seed.
 */
namespace Homeward.Playtest;

/// <summary>A player without a plan, who taps what it can reach, does what no player should, and keeps count.</summary>
internal sealed partial class Monkey : IDisposable
{
    private const int RememberedMoves = 25;

    private readonly GameDriver game;
    private readonly LaggingWeb web;
    private readonly Random random;
    private readonly Inspector inspector;
    private readonly Outing outing;
    private readonly Queue<string> lastMoves = [];
    private readonly (double Weight, Action Make)[] moves;
    private Temper temper;
    private string standing = "";
    /// <summary>
    /// Below any day a run can start on, so that its first morning counts as new.
    /// </summary>
    private int latestDay = -1;
    private int tapsAtLastProgress;

    private Monkey(int seed)
    {
        game = new GameDriver(seed) { Nickname = null };
        game.Web = web = new LaggingWeb(game.Clock);
        // The complement gives the monkey a seed other than the driver's: 5 becomes -6.
        random = new Random(~seed);
        inspector = new Inspector(game);
        outing = new Outing { Seed = seed };
        temper = Temper.Draw(random);
        // The weights add up to 97.92, so an aimed tap is made about 78 times in 100 and a walk
        // away about once in 4900 moves.
        moves =
        [
            (76, AimedTap), (6, DoubleTap), (6, BlindTap), (2, HeldTap), (2, Drag), (2, Wheel), (3, Dawdle),
            (0.5, Type), (0.3, Resize), (0.1, Draw), (0.02, WalkAway),
        ];
    }

    /// <summary>Plays from a first start until the taps are spent or something is wrong.</summary>
    public static Outing Play(int seed, int taps)
    {
        using var monkey = new Monkey(seed);
        return monkey.Play(taps);
    }

    public void Dispose() => game.Dispose();

    private Outing Play(int taps)
    {
        try
        {
            Launch();
            // Taps are counted on release, so a move may add none or several, and the total can
            // end slightly above the limit.
            while (outing.Taps < taps)
            {
                Pick(moves, move => move.Weight).Make();
                // Has to come before Observe, which would otherwise report the error that
                // cancelling may log.
                ComeBackAfterCancelling();
                Observe();
                QuitNowAndThen();
            }

            inspector.CheckAtRest();
        }
        catch (Exception exception)
        {
            // A broken rule explains itself by its message; any other exception needs its stack
            // trace.
            var fault = exception is DriverException ? exception.Message : exception.ToString();
            outing.Failure = $"{fault}\n  Open: {game.OpenPanelNames}\n  {string.Join("\n  ", lastMoves)}";
        }

        outing.Censuses = inspector.Censuses;
        return outing;
    }

    private void Launch()
    {
        game.Boot().AdvanceUntil(() => Game.Instance is { gameEntered: true } || game.IsOpen<SignInPanel>());
        EventCenter.Register(TheEventType.FinishWatchAD, () => outing.Videos.Add(ADManager.Instance.curADType));
    }

    private void Observe()
    {
        inspector.Check();
        Panels.panelList.ForEach(panel => outing.Screens.Add(panel.GetType().Name));
        if (Game.Instance is not { gameEntered: true })
        {
            return;
        }

        // The ending goes first, as a run's data may still exist while its verdict is on screen.
        var now = game.IsOpen<JudgePanel>() || game.IsOpen<ResultPanel>() ? "the ending"
            : game.Info.singleGameData is { } run ? $"day {run.day}" : "no run";
        if (now != standing)
        {
            (standing, tapsAtLastProgress) = (now, outing.Taps);
            OnProgress();
        }

        inspector.CheckProgress(outing.Taps - tapsAtLastProgress, standing);
    }

    private void OnProgress()
    {
        if (game.IsOpen<JudgePanel>())
        {
            outing.Endings.Add(game.Panel<JudgePanel>().txt_label.Value);
        }
        else if (game.Info.singleGameData is not { } run)
        {
            // Forgets the last run's days, or the next run's early mornings would not exceed them
            // and go uncounted.
            latestDay = -1;
            temper = Temper.Draw(random);
            // The lag is set only here, so a first launch gets prompt answers until the game
            // stands without a run.
            web.Lag = temper.Lag;
            temper.LookAfterSavings();
        }
        else if (run.day > latestDay)
        {
            // Coming back to a day already seen, as after a restart, does not get here and adds no
            // second morning.
            latestDay = run.day;
            outing.Mornings.Add(run.day);
            temper.LookAfterRun();
        }
    }

    /// <summary>
    /// Rare screens are where quitting is most likely to have been overlooked, so they are quit most.
    /// </summary>
    private void QuitNowAndThen()
    {
        var foremost = Panels.panelList.FindLast(panel => panel is not (TongZhiPanel or FloatWindowPanel));
        var top = foremost?.GetType().Name ?? "";
        // The chance shrinks with each visit: restlessness is divided by about 11 at the first and
        // by about 40 after 80. The "quit" prefix keeps these tallies apart from those of the
        // buttons.
        if (random.NextDouble() < temper.Restlessness / Math.Pow(Familiarity($"quit {top}") + 20, 0.8))
        {
            Restart($"from {top}");
        }

        GetFamiliar($"quit {top}");
    }

    /// <summary>Cancelling the sign-in ends the program, and is the one thing that may log an error.</summary>
    private void ComeBackAfterCancelling()
    {
        if (Host.Current.QuitRequested)
        {
            game.Frame();
            game.ClearLog();
            Restart("after cancelling");
        }
    }

    private void Restart(string occasion)
    {
        Note($"restart {occasion}");
        // Quitting and launching happen inside the check, which compares the day before with the
        // day after.
        inspector.CheckSurvives(() =>
        {
            game.Quit();
            Launch();
        });
        outing.Restarts++;
    }

    private T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        var weights = choices.Select(weightOf).ToList();
        var left = random.NextDouble() * weights.Sum();
        // Subtracts weights until the draw is used up: with weights 1 and 3, a draw of 0.5 starts
        // at 2, drops to 1, then to -2, and picks the second. If rounding leaves no weight below
        // zero, FindIndex gives -1 and the first choice is taken.
        return choices[Math.Max(0, weights.FindIndex(weight => (left -= weight) < 0))];
    }

    private void Note(string move)
    {
        lastMoves.Enqueue($"tap {outing.Taps}, {standing}: {move}");
        if (lastMoves.Count > RememberedMoves)
        {
            lastMoves.Dequeue();
        }
    }
}
