namespace Homeward.Screens;

/// <summary>
/// One talent with its stars. What it does stays hidden until it has once taken effect. Argument: its row.
/// </summary>
public class TalentView : SingleViewBase
{
    public readonly List<Node> starList = [];
    public TalentSetting talentSetting = null!;
    public Text txt_talentName = null!;
    public Button? btn_functionDes;

    /// <summary>Tinted in the colour of the talent's grade.</summary>
    public Image? img_grade;

    /// <summary>Shown while the function text is still hidden.</summary>
    public Node? obj_locked;

    private bool IsRevealed => TalentManager.Instance.CheckIfFunctioned((TalentIDType)talentSetting.Id);

    public override void Init(params object?[] args)
    {
        base.Init(args);
        talentSetting = args.Get<TalentSetting>(0);
        if (btn_functionDes is { } button)
        {
            addBtnListener(button, () => ShowFunction(button.WorldPosition));
        }
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt_talentName.SetText(talentSetting.NameWithHint());
        starList.ShowFirst(talentSetting.Stars());
        img_grade?.Color = ConstantVal.RarityColor(talentSetting.Stars());
        obj_locked?.Active = !IsRevealed;
    }

    private void ShowFunction(Vector2 position)
    {
        if (IsRevealed)
        {
            Panels.OpenPanel<TipsPanel>(Panels.trans_layer2, talentSetting.FunctionDes, position);
        }
        else
        {
            Panels.OpenFloatWindow("成功触发该天赋后可查看描述");
        }
    }
}
