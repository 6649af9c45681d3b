namespace Homeward.Screens;

/// <summary>
/// The player is caught, and may give up, spend a golden finger on a video, or claim to know someone.
/// </summary>
public sealed class BeCapturedPanel : PanelBase
{
    private const TalentIDType Connections = TalentIDType.ShangTouYouRen;

    public Button btn_giveUp = null!;
    public Button btn_adRevive = null!;
    public Button btn_shangTouYouRen = null!;
    public Text txt_remainADNum = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        addBtnListener(btn_giveUp, () => SingleGameManager.Instance.OnResult(false, ResultType.XiaLuoBuMing));
        addBtnListener(btn_adRevive, Revive);
        addBtnListener(btn_shangTouYouRen, DropNames);
        RegisterEvent(TheEventType.FuHuo, Close);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt_remainADNum.SetText($"金手指剩余（{Run.remainJinShouZhiNum}/{ConstantVal.maxJinShouZhiNum})");
        btn_shangTouYouRen.Active = Connections.TryTrigger();
    }

    private static void Revive()
    {
        if (Run.remainJinShouZhiNum <= 0)
        {
            Panels.OpenFloatWindow("金手指用完了");
        }
        else
        {
            ADManager.Instance.WatchAD(ADType.FuHuo);
        }
    }

    private void DropNames()
    {
        if (!Connections.IsChosen())
        {
            return;
        }

        if (Dice.Chance(Connections.Number()))
        {
            Dialogs.Narrate("下次碰到别人就没这么好运了……", Close);
        }
        else
        {
            Dialogs.Narrate("是吗？我怎么不认识你，老实跟我们回去……", () => btn_shangTouYouRen.Active = false);
        }
    }
}
