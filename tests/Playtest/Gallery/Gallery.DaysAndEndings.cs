/*
 * Stages the end of a day, capture, the end of a run and the offers that come with certain
 * talents. Nights go through SpendNight and endings through EndRun, which call the game's managers
 * directly instead of playing up to that point. ReadEnding continues from EndRun until the
 * judgement can be confirmed, and returns that panel so that the result shots can tap on. Whatever
 * a screen is to report must be set before these calls.
 */
namespace Homeward.Playtest;

// The night, the morning, capture, the endings and the offers.
internal static partial class Gallery
{
    [Shot]
    private static void EndDayChoosePanel(GameDriver game)
    {
        game.StartRun().Tap(game.Panel<SingleGameMenuPanel>().btn_nextDay);
        game.TapText("搜寻物资");
    }

    [Shot]
    private static void DailyResultPanel(GameDriver game)
    {
        game.StartRun();
        game.Run.day = 6;
        Items.GetItem(ItemIdType.Money, 860);
        NPCManager.Instance[NPCIDType.JianShenFang].remainDay = 5;
        NPCManager.Instance[NPCIDType.AKu].haoGanDu = 42;
        NPCManager.Instance[NPCIDType.WaLiAnTe].haoGanDu = 100;

        // Thieves are certain, and they miss no stack; nobody falls ill.
        EndDayManager.Instance.rdmbeStolenRate = 100;
        // Goes last, since the night works on the day, money and affection set above.
        SpendNight(game, EndDayChooseType.Search);
    }

    [Shot]
    private static void DailyResultPanel_Quiet(GameDriver game)
    {
        game.StartRun();
        SpendNight(game, EndDayChooseType.Guard);
    }

    [Shot]
    private static void BeCapturedPanel(GameDriver game)
    {
        game.StartRun(TalentIDType.ShangTouYouRen);
        Panels.OpenPanel<BeCapturedPanel>(Panels.trans_layer3);
    }

    [Shot]
    private static void JudgePanel(GameDriver game) => ReadEnding(game, true, ResultType.None);

    /// <summary>
    /// Calls EndRun and not ReadEnding, which would skip the typing that this shot is meant to
    /// catch.
    /// </summary>
    [Shot]
    private static void JudgePanel_Typing(GameDriver game)
    {
        EndRun(game, false, ResultType.KeSi);
        game.Advance(seconds: 9);
    }

    [Shot]
    private static void ResultPanel(GameDriver game) => game.Tap(ReadEnding(game, true, ResultType.None).btn_confirm);

    [Shot]
    private static void ResultPanel_Lost(GameDriver game) =>
        game.Tap(ReadEnding(game, false, ResultType.ESi).btn_confirm);

    /// <summary>
    /// The run starts with the talent so that its button is there to tap; the next two shots do the
    /// same with theirs.
    /// </summary>
    [Shot]
    private static void MoonCardAwardPanel(GameDriver game) =>
        game.StartRun(TalentIDType.MoonCard).Tap(game.Panel<SingleGameBGMenuPanel>().btn_moonCard);

    [Shot]
    private static void ShouChongPanel(GameDriver game) =>
        game.StartRun(TalentIDType.ShouChongFuLi).Tap(game.Panel<SingleGameBGMenuPanel>().btn_shouChong);

    [Shot]
    private static void ZhanLingPanel(GameDriver game)
    {
        game.StartRun(TalentIDType.DaYueKa);
        (game.Run.curZhanLingLevel, game.Run.curZhanLingExp) = (3, 2);
        // Leaves the first award still to be collected, so the panel has one to offer.
        game.Run.zhanLingGetAwardLeftList[0] = true;
        game.Tap(game.Panel<SingleGameBGMenuPanel>().btn_zhanLing);
    }

    private static void SpendNight(GameDriver game, EndDayChooseType choice)
    {
        // Only a roll of exactly (0, 100) is fixed, at 40, below the theft rate of 100 that
        // DailyResultPanel sets. Other ranges get null and stay random.
        game.Dice.Force = (min, max) => (min, max) == (0, 100) ? 40 : null;
        SingleGameManager.Instance.OnEndDay(choice);
        game.Advance(seconds: 5);
        // Dialogs of the night lie in the way of the morning's result, so they are read before the
        // method returns.
        game.ReadDialogs();
    }

    private static void EndRun(GameDriver game, bool pass, ResultType ending)
    {
        // StartRun has to come first, because the day and the total below are written to the run
        // it creates and OnResult then closes that run.
        game.StartRun();
        (game.Run.day, game.Run.totalConsumeXingDongLi) = (30, 1486);
        SingleGameManager.Instance.OnResult(pass, ending);
    }

    private static JudgePanel ReadEnding(GameDriver game, bool pass, ResultType ending)
    {
        EndRun(game, pass, ending);
        var judge = game.Panel<JudgePanel>();
        // The jump button is not active at once, so the game runs on until it is. Tapping it cuts
        // the typing short, after which callers can confirm.
        game.AdvanceUntil(() => judge.btn_jump.Active);
        game.Tap(judge.btn_jump);
        return judge;
    }
}
