namespace Homeward.Story;

/// <summary>Puts every story text on screen, in a dialog box over a backdrop that a conversation shares.</summary>
/// <remarks>
/// There is no queue. A box closes before its callback runs and the backdrop stays until a later frame, so a
/// callback that creates the next dialog carries the conversation on.
/// </remarks>
public sealed class DialogManager : MonoInstance<DialogManager>
{
    public DialogPanel? curDialogPanel;
    public DialogBgPanel? bgPanel;

    /// <summary>The NPC whose portrait the backdrop shows, or 0.</summary>
    public int curDialogNPCId;

    private IDisposable? untilConversationEnds;

    public override void Init()
    {
        base.Init();
        EventCenter.Remove(TheEventType.ChangeDialogPortrait, OnCurNPC);
        EventCenter.Register(TheEventType.ChangeDialogPortrait, OnCurNPC);
    }

    public void OnCurNPC(object?[] args) => curDialogNPCId = (int)args[1]!;

    public void Narrate(string text, Action? then = null) => Narrate([text], then);

    public void Narrate(IEnumerable<string> lines, Action? then = null) =>
        CreateDialog([.. lines.Select(DialogData.Narration)], then);

    public void Say(DialogP speaker, string text, Action? then = null) =>
        CreateDialog([DialogData.Spoken(speaker, text)], then);

    /// <summary>Shows the lines and then runs <paramref name="endCallBack"/>.</summary>
    public void CreateDialog(
        List<DialogData> dialogDataList, Action? endCallBack = null, string costStr = "", string acquireStr = "") =>
        Present(dialogDataList[0], [DialogType.Common, dialogDataList, endCallBack, costStr, acquireStr]);

    /// <summary>Shows the lines and then a button for each choice; one without an action only closes the box.</summary>
    public void CreateDialog(
        List<DialogData> dialogDataList,
        List<string> btnStrList,
        List<Action?> btnActionList,
        string costStr = "",
        string acquireStr = "") =>
        Present(dialogDataList[0], [DialogType.Choose, dialogDataList, btnStrList, btnActionList, costStr, acquireStr]);

    /// <summary>Puts saving off until the backdrop closes, as a restart cannot take up half a conversation.</summary>
    public void HoldSavesUntilTheEnd() => untilConversationEnds ??= ArchiveManager.Instance.HoldSaves();

    public void OnBackdropClosed()
    {
        bgPanel = null;
        untilConversationEnds?.Dispose();
        untilConversationEnds = null;
    }

    private void Present(DialogData firstLine, object?[] boxArgs)
    {
        Action openBox = () => curDialogPanel = Panels.OpenPanel<DialogPanel>(Panels.trans_layer3, boxArgs);
        if (bgPanel is not null)
        {
            openBox();
            return;
        }

        bgPanel = Panels.OpenPanel<DialogBgPanel>(Panels.trans_layer3, firstLine.portraitP, openBox);
        if (firstLine.portraitP is { } portrayed)
        {
            curDialogNPCId = portrayed.npcId;
        }
    }
}
