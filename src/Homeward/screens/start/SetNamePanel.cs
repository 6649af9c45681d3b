/*
 * Lets the player edit the saved nickname, or a proposed one if the saved one is blank, within a
 * limit in bytes. Confirm stores the name, broadcasts SetName and closes.
 */
namespace Homeward.Screens;

/// <summary>Asks for the player's nickname, and proposes one when there is none yet.</summary>
public sealed class SetNamePanel : PanelBase
{
    public TextField input = null!;
    public Button btn_confirm = null!;
    public int maxRoleNameLength = Nickname.MaxBytes;
    public bool noNameYet;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        noNameYet = string.IsNullOrWhiteSpace(SaveRoot.nickName);
        input.Value = noNameYet ? Nickname.Propose(Gender.Male) : SaveRoot.nickName;
        input.Validate = (name, character) => Nickname.Fits(name, character, maxRoleNameLength);
        addBtnListener(btn_confirm, Confirm);
    }

    private void Confirm()
    {
        // A refused name is not saved and the panel stays open for another try.
        if (Nickname.Passes(input.Value))
        {
            SaveRoot.nickName = input.Value;
            EventCenter.Broadcast(TheEventType.SetName);
            Panels.OpenFloatWindow("设置成功");
            Close();
        }
    }
}
