/*
 * Checks rules of the game from outside, after each move of the monkey, and turns the first breach
 * into an exception that ends the outing. Check looks at the log and the open screens at all
 * times, but at counts and growth only once the game is entered. Progress and survival of a
 * restart are asked for separately, because only the caller knows the taps made and how to
 * restart. The checks read the game's managers directly and change nothing but the log and the
 * list of played sounds.
 */
namespace Homeward.Playtest;

/// <summary>What must hold whatever the player does. A breach throws a <see cref="DriverException"/>.</summary>
internal sealed partial class Inspector(GameDriver game)
{
    private const int MostTapsWithoutProgress = 4000;

    private static List<PanelBase> Open => Panels.panelList;

    public void Check()
    {
        CheckLog();
        CheckScreens();
        if (Game.Instance is { gameEntered: true })
        {
            CheckCounts();
            CheckGrowth();
        }
    }

    /// <summary>Buttons that can be tapped are no way on if none of them leads anywhere.</summary>
    public void CheckProgress(int taps, string standing) =>
        Require(taps < MostTapsWithoutProgress, $"No way on: still at {standing} after {taps} taps.");

    /// <summary>
    /// Quitting may cost what happened since the last save, but never a morning, a run's start or its end.
    /// </summary>
    public void CheckSurvives(Action restart)
    {
        // Without a run the day is null, and null equals null. So a run that vanishes in the
        // restart fails, and so does one that appears from nowhere.
        var before = game.Info.singleGameData?.day;
        restart();
        var after = game.Info.singleGameData?.day;
        Require(after == before, $"The game was quit on day [{before}] and came back on day [{after}].");
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new DriverException(fault);
        }
    }

    private static bool MayStack(PanelBase panel) => panel is FloatWindowPanel or DialogPanel or AwardPanel;

    private static bool BelongsToRun(PanelBase panel) =>
        panel is SingleScenePanel or SingleGameMenuPanel or DialogBgPanel or BeCapturedPanel or CommonHintPanel;

    private void CheckLog()
    {
        if (game.Errors.FirstOrDefault() is { } error)
        {
            throw new DriverException($"The log has an error: {error}");
        }

        // Emptied after each check, so that an error is reported right after the move that caused
        // it and the lists stay short.
        game.ClearLog();
        game.Speaker.Played.Clear();
    }

    private void CheckScreens()
    {
        // Each open screen that stops time must hold exactly one block. One block too many would
        // leave the clock standing, one too few would let it run behind a screen.
        var (blocks, blockers) = (GameTimeManager.Instance.timeBlockCount, Open.Count(panel => panel.blockTime));
        Require(blocks == blockers, $"The clock counts {blocks} blocks for {blockers} screens that stop it.");

        var twice = Open.Where(panel => !MayStack(panel)).CountBy(panel => panel.GetType().Name)
            .FirstOrDefault(kind => kind.Value > 1);
        // If no kind is open twice, the default pair comes back, whose key is null.
        Require(twice.Key is null, $"{twice.Key} is open twice.");
        Require(!game.IsOpen<DialogPanel>() || game.InDialog, "A dialog box has lost its backdrop.");

        // Once a run is over, whatever is left of it could end it again or pay into the next.
        var over = game.IsOpen<JudgePanel>() || game.IsOpen<ResultPanel>() || game.IsOpen<StartPanel>();
        var left = over ? Open.Find(BelongsToRun) : null;
        Require(left is null, $"{left?.GetType().Name} has outlived its run.");
    }

    private void CheckCounts()
    {
        // The default tuple has no name, which tells "nothing negative" apart from a find. The
        // counts are produced lazily, so the search ends at the first negative one.
        var negative = Counts().FirstOrDefault(count => count.Value < 0);
        Require(negative.What is null, $"A count is negative: {negative.What} is {negative.Value}.");
        Require(
            game.Info.itemList.DistinctBy(item => item.onlyId).Count() == game.Info.itemList.Count,
            "Two items share an id.");
    }

    private IEnumerable<(object What, long Value)> Counts()
    {
        foreach (var item in Items.Knapsack)
        {
            // The lower of the two stands for both: an amount of 2 with a naiJiu of -1 yields -1
            // and is caught.
            yield return (item.itemSetting.Name, Math.Min(item.num, item.naiJiu));
        }

        if (game.Info.singleGameData is not { } run)
        {
            yield break;
        }

        foreach (var property in run.realProList.Concat(run.proList))
        {
            yield return (property.setting.Name, property.num);
        }

        foreach (var npc in run.npcList)
        {
            var stock = npc.shopItemList.Select(entry => Math.Min(entry.remainNum, entry.price));
            // The figure's own four numbers also keep Min from throwing when its shop list is
            // empty.
            var least = stock.Concat([npc.remainDay, npc.haoGanDu, npc.xingYunZhi, npc.curExp]).Min();
            yield return (npc.setting.Name, least);
        }

        yield return ("the days left", ConstantVal.MaxSingleGameDay - run.day);
        yield return ("the sum due", PaymentSchedule.Due);
        yield return ("the golden finger", run.remainJinShouZhiNum);
        // Goes below zero when more is stored than fits: room for 10 with 11 inside gives -1.
        yield return ("the safe box's room", Items.maxBaoXianXiangNum() - Items.FindInBaoXianXiangItemNum());
    }
}
