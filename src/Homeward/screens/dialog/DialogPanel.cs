using System.Collections;

namespace Homeward.Screens;

/// <summary>The dialog box: types out its lines one by one, then ends or offers its choices.</summary>
public sealed class DialogPanel : PortraitPanel
{
    public Text txt = null!;
    public Text txt_name = null!;
    public Node trans_name = null!;
    public Node trans_choose = null!;
    public Node trans_chooseBtnGrid = null!;
    public Button btn_storyTree = null!;

    /// <summary>The frame around the text.</summary>
    public Image duiHuaKuangBg = null!;

    /// <summary>Marks the player's own lines.</summary>
    public Node obj_me = null!;

    /// <summary>Shows that the line is complete and a tap goes on.</summary>
    public Node obj_more = null!;

    /// <summary>Seconds from one character to the next.</summary>
    public float txtSpeed;

    public DialogType dialogType;
    public List<DialogData> dialogList = [];
    public Action? endCallBack;

    /// <summary>The choices, when the opener gave functions in place of actions.</summary>
    public List<Func<bool>>? success;

    public string costStr = "";
    public string acquireStr = "";
    public int curIndex = -1;
    public int curStoryTreeNPCId;
    public bool firstPortraitShowed;

    private readonly Typewriter typewriter = new();

    public DialogP? curSpeekPeople => dialogList[curIndex].belong;

    public string curContent => typewriter.curContent;

    public bool startFlowTxt => typewriter.startFlowTxt;

    /// <summary>Lines with a speaker stand on the left.</summary>
    private bool left => curSpeekPeople is not null;

    private bool HasStoryTree => StoryTreePanel.HasTree((NPCIDType)curStoryTreeNPCId);

    public override void Init(params object?[] args)
    {
        base.Init(args);
        dialogType = args.Get<DialogType>(0);
        dialogList = args.Get<List<DialogData>>(1);
        (costStr, acquireStr) = ((string)args[^2]!, (string)args[^1]!);
        endCallBack = args.Optional<Action>(2);
        if (dialogType == DialogType.Choose)
        {
            success = args.Optional<List<Func<bool>>>(3);
            AddChoices(args.Get<List<string>>(2), success ?? args.Get<IList>(3));
        }

        addBtnListener(btn_next, OnNext);
        addBtnListener(btn_storyTree, OpenStoryTree);
        RegisterEvent(TheEventType.CloseCurDialog, Close);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        ShowLine(0);
        curStoryTreeNPCId = Dialogs.curDialogNPCId;
        btn_storyTree.Active = HasStoryTree;
    }

    public override void Clear()
    {
        base.Clear();
        typewriter.Stop();
        txt.Value = "";
        trans_choose.Active = firstPortraitShowed = false;
        ClearSingles(trans_chooseBtnGrid);
    }

    public override void OnClose()
    {
        base.OnClose();

        // Another box may lie under this one, and the backdrop has to stay for it.
        Dialogs.curDialogPanel = Panels.panelList.OfType<DialogPanel>().LastOrDefault();
    }

    protected override void OnFrame(float deltaTime)
    {
        typewriter.Advance(deltaTime, txtSpeed);
        obj_more.Active = !startFlowTxt && !trans_choose.Active;
    }

    private void AddChoices(List<string> labels, IList actions)
    {
        foreach (var (index, label) in labels.Index())
        {
            AddSingle<ChooseBtnView>(trans_chooseBtnGrid, label, actions[index], this);
        }
    }

    private void OnNext()
    {
        if (startFlowTxt)
        {
            typewriter.Finish();
        }
        else if (curIndex + 1 < dialogList.Count)
        {
            ShowLine(curIndex + 1);
        }
        else if (dialogType == DialogType.Choose)
        {
            trans_choose.Active = true;
        }
        else
        {
            Close();
            endCallBack?.Invoke();
        }
    }

    private void ShowLine(int index)
    {
        curIndex = index;
        ShowSpeaker(curSpeekPeople);

        portraitMove = index == 0 || Panels.dialogDirectionLeft != left;
        Panels.dialogDirectionLeft = left;
        PlacePortrait(left);

        typewriter.Start(txt, dialogList[index].content);
        obj_more.Active = false;
    }

    private void ShowSpeaker(DialogP? speaker)
    {
        var isNamed = !string.IsNullOrWhiteSpace(speaker?.name);
        obj_me.Active = isNamed && speaker!.isMe;
        trans_name.Active = isNamed && !speaker!.isMe;
        txt_name.SetText(speaker?.name ?? "");
        duiHuaKuangBg.Sprite = Sprites.BaseUI(trans_name.Active ? "bg_duihuak" : "bg_duihuak1");

        // This screen's own figure stands in when the conversation began without a portrait.
        ShowPortrait(trans_name.Active && Dialogs.bgPanel is not { ShowsPortrait: true } ? speaker : null);
    }

    private void OpenStoryTree()
    {
        if (HasStoryTree)
        {
            Panels.OpenPanel<StoryTreePanel>(Panels.trans_layer3, (NPCIDType)curStoryTreeNPCId);
        }
    }
}
