/*
 * Fills an icon and three texts from the ActionSetting received as the first argument, and hands
 * that same setting to ActionManager when the button is clicked; Init has to store the setting
 * before OnOpenIng reads it.
 */
namespace Homeward.Screens;

/// <summary>Describes one action of the phone and performs it.</summary>
public sealed class SingleActionView : SingleViewBase
{
    public Image icon = null!;
    public Text txt_name = null!;
    public Text txt_des = null!;
    public Text txt_functionDes = null!;
    public Button btn = null!;
    public ActionSetting actionSetting = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        actionSetting = args.Get<ActionSetting>(0);
        addBtnListener(btn, () => ActionManager.Instance.OnAction(actionSetting));
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        icon.Sprite = Sprites.BaseUI(actionSetting.Icon);
        txt_name.SetText(actionSetting.Name);
        txt_des.SetText(actionSetting.Des);
        txt_functionDes.SetText(actionSetting.FunctionDes);
    }
}
