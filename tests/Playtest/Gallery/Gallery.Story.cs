/*
 * Brings the game to the dialogs, story trees and phone screens that are worth a picture. The
 * gallery finds each marked method by reflection among the private static ones and binds it to an
 * Action<GameDriver>, so a shot has to keep that signature; the two unmarked helpers at the end
 * are not photographed. Richer shots call simpler ones first and tap on from the screen these
 * leave open. State is set through the game's own managers, and time must be advanced before a
 * dialog's text can be read.
 */
namespace Homeward.Playtest;

// Dialogs, story trees and the phone.
internal static partial class Gallery
{
    /// <summary>
    /// In seconds of game time, as it is handed to Advance.
    /// </summary>
    private const float ReadingTime = 4;

    [Shot]
    private static void DialogBgPanel(GameDriver game)
    {
        SingleGameManager.Instance.StartNewGame([]);
        game.Advance(1);
    }

    [Shot]
    private static void DialogPanel(GameDriver game)
    {
        DialogBgPanel(game);
        game.Tap(game.Panel<DialogBgPanel>().btn_next);
        game.Advance(ReadingTime);
    }

    [Shot]
    private static void DialogPanel_Demand(GameDriver game)
    {
        game.StartRun();
        (game.Run.day, game.Run.nextJiaoFuDay) = (PaymentSchedule.SecondDay - 1, PaymentSchedule.SecondDay);
        // The run stands on the eve of the second payment, so a single step reaches the day the
        // sum is due without playing the days before it.
        GameTimeManager.Instance.NextDay();
        game.ReadDialogs();
        game.TapText("没钱");
        game.Advance(ReadingTime);
    }

    [Shot]
    private static void DialogPanel_Talk(GameDriver game) => OpenMenuOf(game, NPCIDType.AKu);

    [Shot]
    private static void DialogPanel_Job(GameDriver game) => OpenMenuOf(game, NPCIDType.ZhongJianGongDi);

    [Shot]
    private static void DialogPanel_Massage(GameDriver game) => OpenMenuOf(game, NPCIDType.MaShaJi);

    [Shot]
    private static void DialogPanel_BoxKeeper(GameDriver game) => OpenMenuOf(game, NPCIDType.GaoJiBaoXiang);

    [Shot]
    private static void DialogPanel_Story(GameDriver game)
    {
        OpenMenuOf(game, NPCIDType.ChenChen);
        game.Panel<DialogPanel>().Close();
        var rows = DataTable.FindNPCDialogList(NPCManager.Instance[NPCIDType.ChenChen]);
        // Choices are separated by bars, so "a|b|c" counts as 3 and an empty text still as 1. The
        // first of several equally rich rows wins.
        var mostChoices = rows.MaxBy(row => row.Choose.Split('|').Length)!;
        // The backdrop is changed on a copy made by the with expression, which leaves the row in
        // the table as it was.
        NPCManager.Instance.ShowNPCDialog(mostChoices with { ChangeBg = "bg_story_alley" });
        game.ReadDialogs();
    }

    [Shot]
    private static void StoryTreePanel(GameDriver game) => OpenStoryTree(game, NPCIDType.AKu, seenShare: 0.3f);

    [Shot]
    private static void StoryTreePanel_AKu(GameDriver game) => OpenStoryTree(game, NPCIDType.AKu);

    [Shot]
    private static void StoryTreePanel_ChenChen(GameDriver game) => OpenStoryTree(game, NPCIDType.ChenChen);

    [Shot]
    private static void StoryTreePanel_MiaoLa(GameDriver game) => OpenStoryTree(game, NPCIDType.MiaoLa);

    [Shot]
    private static void StoryTreePanel_MuSha(GameDriver game) => OpenStoryTree(game, NPCIDType.MuSha);

    [Shot]
    private static void StoryTreePanel_WaLiAnTe(GameDriver game) => OpenStoryTree(game, NPCIDType.WaLiAnTe);

    [Shot]
    private static void CellPhonePanel(GameDriver game)
    {
        game.StartRun();
        Panels.OpenPanel<CellPhonePanel>(Panels.trans_layer3);
    }

    [Shot]
    private static void CellPhonePanel_Action(GameDriver game)
    {
        CellPhonePanel(game);
        game.Tap(game.Panel<CellPhonePanel>().actionBtnViewList[0].btn);
    }

    [Shot]
    private static void CellPhonePanel_Chats(GameDriver game)
    {
        CellPhonePanel(game);
        game.Tap(game.Panel<CellPhonePanel>().btn_weChat);
    }

    [Shot]
    private static void CellPhonePanel_Chat(GameDriver game)
    {
        CellPhonePanel_Chats(game);
        // The money has to be there before the taps in the chat that spend it.
        Items.GetItem(ItemIdType.Money, 2260);
        game.Tap(game.Panel<CellPhonePanel>().btn_singleWeChat);
        game.Tap(game.Panel<CellPhonePanel>().btn_tiQianJiaoFu);
        game.Advance(5);
    }

    [Shot]
    private static void JiaoFuPanel(GameDriver game)
    {
        game.StartRun();
        Items.GetItem(ItemIdType.Money, 640);
        Panels.OpenPanel<JiaoFuPanel>(Panels.trans_layer3);
    }

    /// <summary>
    /// Starts a fresh run, goes to the scene the figure belongs to and clicks it there, then reads
    /// on until its menu is left standing.
    /// </summary>
    private static void OpenMenuOf(GameDriver game, NPCIDType id)
    {
        game.StartRun();
        var npc = NPCManager.Instance[id];
        GameSceneManager.Instance.GoToScene((SceneType)npc.belongScene);
        NPCManager.Instance.OnClickNPCView(npc);
        game.ReadDialogs();
        game.Advance(1);
    }

    private static void OpenStoryTree(GameDriver game, NPCIDType id, float seenShare = 1)
    {
        OpenMenuOf(game, id);
        var rows = DataTable.FindNPCDialogList(NPCManager.Instance[id]);
        // The cast rounds down: of 7 rows, a share of 0.3 gives 2.1 and so marks 2, while the
        // default share of 1 marks them all. This comes before the tap that opens the tree.
        foreach (var row in rows.Take((int)(rows.Count * seenShare)))
        {
            game.Info.appearedDialogList.Add(row.Id);
            JudgeManager.Instance.TriggerResult((ResultType)row.ResultType);
        }

        game.Tap(game.Panel<DialogPanel>().btn_storyTree);
        // The wheel acts where the pointer is, so it first leaves the button for the canvas. A
        // partly seen tree is turned by 0 and keeps its first view.
        game.MoveTo(game.Stage.Canvas.WorldPosition);
        game.Stage.Pointer.Wheel(new Vector2(0, seenShare < 1 ? 0 : 8));
    }
}
