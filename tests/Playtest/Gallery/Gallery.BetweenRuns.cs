/*
 * Stages the screens outside a run, starting from the start screen on which the game already
 * stands. The FirstStart shots use the untouched save, while the others first grant currency,
 * talents or upgrade levels. OfferLongestTalents and OpenNurtureAfterManyRuns prepare that state,
 * tap through to the screen and return its panel for further taps. Their data must be in place
 * before the tap that opens the panel.
 */
namespace Homeward.Playtest;

// The start, talent and nurture screens, and the debug panel.
internal static partial class Gallery
{
    /// <summary>
    /// Empty because the game is handed over at the start screen, with nothing yet played.
    /// </summary>
    [Shot]
    private static void StartPanel_FirstStart(GameDriver game)
    {
    }

    [Shot]
    private static void StartPanel(GameDriver game)
    {
        Items.GetItem(ItemIdType.LunHuiBi, 12850);
        game.Tap(game.Panel<StartPanel>().btn_effects);
    }

    [Shot]
    private static void ChooseTalentPanel_FirstStart(GameDriver game) => game.Tap(game.Panel<StartPanel>().btn_start);

    [Shot]
    private static void ChooseTalentPanel(GameDriver game)
    {
        var offer = OfferLongestTalents(game);
        // Indexes count from zero, so these are the second, fourth and eighth cards; the offer
        // must hold at least eight.
        Array.ForEach([1, 3, 7], card => game.Tap(offer.viewList[card].btn_choose));
    }

    /// <summary>
    /// Looks only at cards whose lock exists and is inactive, since the pattern rejects null too,
    /// and opens the longest description among them.
    /// </summary>
    [Shot]
    private static void ChooseTalentPanel_Function(GameDriver game) =>
        game.Tap(OfferLongestTalents(game).viewList.Where(view => view.obj_locked is { Active: false })
            .MaxBy(view => view.talentSetting.FunctionDes.Length)!.btn_functionDes);

    [Shot]
    private static void EnterGameMaskPanel(GameDriver game)
    {
        ChooseTalentPanel(game);
        game.Tap(game.Panel<ChooseTalentPanel>().btn_enterGame);
        // Stops half a second after the tap, while the mask is still up.
        game.Advance(0.5f);
    }

    [Shot]
    private static void SetNamePanel(GameDriver game) =>
        game.Type(Panels.OpenPanel<SetNamePanel>(Panels.trans_layer2)!.input, "欧阳归心似箭");

    [Shot]
    private static void YangChengPanel_FirstStart(GameDriver game) => game.Tap(game.Panel<StartPanel>().btn_yangCheng);

    [Shot]
    private static void YangChengPanel_Drawing(GameDriver game)
    {
        game.Tap(OpenNurtureAfterManyRuns(game).btn_chou);
        // The delay picks the moment of the drawing to show; a longer one would show a later
        // stage.
        game.Advance(1.02f);
    }

    [Shot]
    private static void YangChengPanel_FirstUpgrade(GameDriver game)
    {
        YangChengPanel_FirstStart(game);
        game.Tap(game.Panel<YangChengPanel>().btn_upgradePage);
    }

    [Shot]
    private static void YangChengPanel(GameDriver game)
    {
        var nurture = OpenNurtureAfterManyRuns(game);
        game.Tap(nurture.btn_upgradePage);
        game.Tap(nurture.upgradeNodeViewList.MaxBy(node => node.data.setting.Des.Length)!.btn);
    }

    [Shot]
    private static void YangChengPanel_TopLevel(GameDriver game)
    {
        var nurture = OpenNurtureAfterManyRuns(game);
        game.Tap(nurture.btn_upgradePage);
        // Last throws if no node is at its top level, so this relies on the levels that
        // OpenNurtureAfterManyRuns hands out.
        game.Tap(nurture.upgradeNodeViewList.Last(node => node.data.curLevel == node.Levels.Count).btn);
    }

    [Shot]
    private static void TalentChouResPanel(GameDriver game)
    {
        OpenNurtureAfterManyRuns(game);
        // The result panel gets its row directly, so no draw is made and no luck is involved.
        var longest = DataTable.table.TbTalent.DataList.MaxBy(row => row.Name.Length);
        Panels.OpenPanel<TalentChouResPanel>(Panels.trans_layer2, longest);
    }

    [Shot]
    private static void UpgradePanel(GameDriver game) => Panels.OpenPanel<UpgradePanel>(Panels.trans_layer2);

    [Shot]
    private static void GMPanel(GameDriver game)
    {
        // The size is read before the restart and put back after it, and Debug is switched on
        // first so that the restarted game has it.
        var size = game.Stage.Canvas.ScreenSize;
        game.Debug = true;
        game.Restart().StartRun().Resize((int)size.X, (int)size.Y);
        // Qualified because in an expression the bare name would mean the method of this class. It
        // is fetched after the restart, to get the panel of the new game.
        var cheats = Screens.GMPanel.I!;
        game.Tap(cheats.btn_fold);
        game.Type(cheats.input_itemId, "30006");
        game.Type(cheats.input_key, NPCManager.key_miaoLaAndChenChenHaoGan21);
    }

    /// <summary>An offer of the longest names of every grade, half of them already revealed.</summary>
    private static ChooseTalentPanel OfferLongestTalents(GameDriver game)
    {
        // Takes up to three rows of each rarity, those with the longest names.
        var longest = DataTable.table.TbTalent.DataList.GroupBy(row => row.Rarity)
            .SelectMany(grade => grade.OrderByDescending(row => row.Name.Length).Take(3)).ToArray();
        // With the table cut down to these rows, the offer has nothing else to draw from.
        DataTable.table.TbTalent.SetRows(longest);
        // Odd ids count as revealed: a talent with id 7 is added and one with id 8 is not.
        game.Info.functiondedTalentList.AddRange(longest.Select(row => row.Id).Where(int.IsOddInteger));

        // Deals the grades in turn, so that no talent comes twice.
        var rolls = new Queue<int>([0, 50, 80, 95, 0, 50, 80, 95, 0, 50]);
        // Only rolls with a maximum of 100 or more use up the queue, as the size is tested first.
        // The third of them, with a minimum of 0, gives 80; after ten, null leaves the rolls
        // unforced.
        game.Dice.Force = (min, max) => max >= 100 && rolls.TryDequeue(out var roll) ? min + roll : null;
        game.Tap(game.Panel<StartPanel>().btn_start);
        return game.Panel<ChooseTalentPanel>();
    }

    private static YangChengPanel OpenNurtureAfterManyRuns(GameDriver game)
    {
        Items.GetItem(ItemIdType.LunHuiBi, 12850);
        game.Info.totalChouTalentNum = 9;
        game.Info.lastADGetLunHuiBiTime = CGameTime.Instance.GetTimeStamp() - 75;
        // Spreads the levels by id but never above the number of parts in DesParam. Id 14 with two
        // parts gets level 2, id 13 with five parts gets 3, and an id divisible by 5 stays at 0.
        game.Info.upgradeDataList.ForEach(upgrade =>
            upgrade.curLevel = Math.Min(upgrade.id % 5, upgrade.setting.DesParam.Split('|').Length));
        game.Tap(game.Panel<StartPanel>().btn_yangCheng);
        return game.Panel<YangChengPanel>();
    }
}
