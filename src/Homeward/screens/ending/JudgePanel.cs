namespace Homeward.Screens;

/// <summary>Types out how the run ended. Arguments: the ending, whether it was an escape, and the reward.</summary>
public sealed class JudgePanel : PanelBase
{
    public Text txt_label = null!;
    public Text txt = null!;
    public Button btn_confirm = null!;
    public Button btn_jump = null!;
    public Text txt_jump = null!;
    public Node obj_win = null!;
    public Node obj_lose = null!;
    public ResultType resultType;

    /// <summary>The seconds for each character.</summary>
    public float txtSpeed = 0.1f;

    /// <summary>The seconds before the text may be skipped.</summary>
    public float waitShowJumpTime = 3;

    private readonly Typewriter typewriter = new();
    private bool pass;
    private ItemData award = null!;
    private string curContent = "";
    private bool waitShowJump;
    private float waitShowJumpTimer;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        resultType = args.Get<ResultType>(0);
        var texts = JudgeManager.Instance.JudgeStr(resultType);
        pass = args.Get<bool>(1);
        award = args.Get<ItemData>(2);
        txt_label.SetText(texts[0]);
        curContent = texts[1];
        addBtnListener(btn_confirm, ShowReward);
        addBtnListener(btn_jump, Skip);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        (obj_win.Active, obj_lose.Active) = (pass, !pass);
        waitShowJump = true;
        typewriter.Start(txt, curContent);
        AuditionManager.Instance.PlayBGM(AudioClipType.Typing);
    }

    public override void Clear()
    {
        base.Clear();
        typewriter.Stop();
        WithdrawSkip();
        txt.SetText("");
        btn_confirm.Active = false;
    }

    protected override void OnFrame(float deltaTime)
    {
        typewriter.Advance(deltaTime, txtSpeed);
        if (waitShowJump && (waitShowJumpTimer += deltaTime) >= waitShowJumpTime)
        {
            btn_jump.Active = txt_jump.Active = true;
        }
    }

    private void WithdrawSkip()
    {
        (waitShowJump, waitShowJumpTimer) = (false, 0);
        btn_jump.Active = txt_jump.Active = false;
    }

    private void Skip()
    {
        WithdrawSkip();
        typewriter.Finish();
        btn_confirm.Active = true;
        AuditionManager.Instance.StopBGM();
    }

    private void ShowReward()
    {
        Close();
        Panels.OpenPanel<ResultPanel>(Panels.trans_layer3, pass, award);
    }
}
