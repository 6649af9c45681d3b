namespace Homeward.Screens;

/// <summary>Asks for the player's nickname, and proposes one when there is none yet.</summary>
public sealed class SetNamePanel : PanelBase
{
    public TextField input = null!;
    public Button btn_confirm = null!;
    public int maxRoleNameLength = Nickname.MaxBytes;
    public bool noNameYet;

    private static GameInfo Info => RoleManager.Instance._CurGameInfo;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        noNameYet = string.IsNullOrWhiteSpace(Info.nickName);
        input.Value = noNameYet ? Nickname.Propose(Gender.Male) : Info.nickName;
        input.Validate = (name, character) => Nickname.Fits(name, character, maxRoleNameLength);
        addBtnListener(btn_confirm, Confirm);
    }

    private void Confirm()
    {
        if (Nickname.Passes(input.Value))
        {
            Info.nickName = input.Value;
            EventCenter.Broadcast(TheEventType.SetName);
            PanelManager.Instance.OpenFloatWindow("设置成功");
            Close();
        }
    }
}
