namespace Homeward.Screens;

/// <summary>
/// The backdrop of a conversation, with its portrait and scene; it stays until the last box has closed.
/// </summary>
public sealed class DialogBgPanel : PortraitPanel
{
    public Image img_specialBG = null!;

    /// <summary>Asks for the tap that begins a conversation with a portrait.</summary>
    public Node obj_prompt = null!;
    public Text txt_name = null!;

    public DialogP? p;

    /// <summary>Opens the first dialog box.</summary>
    public Action? FinishMoveAction;
    public bool finishMove;

    public bool ShowsPortrait => trans_verticalDraw.Active;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        p = args.Optional<DialogP>(0);
        FinishMoveAction = args.Optional<Action>(1);
        RegisterEvent(TheEventType.ChangeDialogPortrait, OnChangePortrait);
        RegisterEvent(TheEventType.ChangeDialogBG, OnChangeScene);
        addBtnListener(btn_next, Begin);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        ShowPortrait(p);
        if (ShowsPortrait)
        {
            PlacePortrait(onLeft: true);
            txt_name.SetText(p!.name);
        }
        else
        {
            Begin();
        }
    }

    public override void Clear()
    {
        base.Clear();
        portraitMove = true;
        finishMove = false;
        obj_prompt.Active = true;
        img_specialBG.Active = false;
        Dialogs.curDialogNPCId = 0;
    }

    public override void OnClose()
    {
        base.OnClose();
        Dialogs.OnBackdropClosed();
    }

    protected override void OnFrame(float deltaTime)
    {
        if (finishMove && Dialogs.curDialogPanel is null)
        {
            Close();
        }
    }

    private void Begin()
    {
        // A tap can slip through between the last box and this screen's closing; it must not replay the dialog.
        if (finishMove)
        {
            return;
        }

        finishMove = true;
        obj_prompt.Active = false;
        FinishMoveAction?.Invoke();
    }

    private void OnChangePortrait(object?[] args) => img_specialPortrait.Sprite = Sprites.At(args.Get<string>(0));

    private void OnChangeScene(object?[] args)
    {
        img_specialBG.Sprite = Sprites.At(args.Get<string>(0));
        img_specialBG.Active = true;
    }
}
