/*
 * Shows one EndDayChooseType as title, description and icon, and passes a tap to the panel given
 * to it. It does not mark itself when tapped: the panel calls OnChoose on its cells, so that one
 * choice at a time is marked.
 */
namespace Homeward.Screens;

/// <summary>One way to spend the night. Arguments: the choice and its screen.</summary>
public sealed class SingleEndDayChooseView : SingleViewBase
{
    public EndDayChooseType type;
    public Text txt = null!;
    public Image icon = null!;
    public Text txt_des = null!;
    public Node obj_choose = null!;
    public Button btn = null!;

    private EndDayChoosePanel parentPanel = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        type = args.Get<EndDayChooseType>(0);
        parentPanel = args.Get<EndDayChoosePanel>(1);
        addBtnListener(btn, () => parentPanel.OnChoosed(this));
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        // The title is chosen here, but description and icon come from EndDayManager, so a new
        // type needs both places.
        txt.SetText(type switch
        {
            EndDayChooseType.Search => "搜寻物资",
            EndDayChooseType.Sleep => "睡觉",
            EndDayChooseType.Guard => "守卫",
            _ => "",
        });
        txt_des.SetText(EndDayManager.Instance.EndDayChooseTypeDes(type));
        icon.Sprite = Sprites.BaseUI(EndDayManager.Instance.EndDayChooseIcon(type));
    }

    public void OnChoose(bool chosen) => obj_choose.Active = chosen;

    public override void Clear()
    {
        base.Clear();
        OnChoose(false);
    }
}
