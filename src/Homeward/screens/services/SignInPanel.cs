namespace Homeward.Screens;

/// <summary>
/// The local account's card, which asks for a nickname. Arguments: what to do with it, what to do on cancel.
/// </summary>
public sealed class SignInPanel : PanelBase
{
    public TextField input = null!;
    public Button btn_signIn = null!;
    public Button btn_cancel = null!;

    private Action<string> signIn = null!;
    private Action cancel = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        signIn = args.Get<Action<string>>(0);
        cancel = args.Get<Action>(1);
        input.Value = Nickname.Propose(Gender.Male);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        addBtnListener(btn_signIn, SignIn);
        addBtnListener(btn_cancel, Cancel);
        input.Focus();
    }

    protected override void OnAwake()
    {
        input.Validate = (name, character) => Nickname.Fits(name, character);
        input.Submitted += btn_signIn.Click;
    }

    protected override void OnFrame(float deltaTime)
    {
        // Enter also signs in after a click beside the field has taken the keyboard from it.
        if (Stage.Current.Keyboard.WentDown(Key.Enter))
        {
            btn_signIn.Click();
        }
    }

    private void SignIn()
    {
        var name = input.Value.Trim();
        if (name == "")
        {
            Panels.OpenFloatWindow("请先写下你的名字");
        }
        else if (Nickname.Passes(name))
        {
            Close();
            signIn(name);
        }
    }

    private void Cancel()
    {
        Close();
        cancel();
    }
}
