namespace Homeward.Screens;

/// <summary>One of the run's talents with its effect. Argument: the talent's row.</summary>
public sealed class DesTalentView : SingleViewBase
{
    public readonly List<Node> starList = [];
    public TalentSetting talentSetting = null!;
    public Text txt_name = null!;
    public Text txt_des = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        talentSetting = args.Get<TalentSetting>(0);
        txt_name.SetText(talentSetting.NameWithHint());
        txt_des.SetText(talentSetting.FunctionDes);
        starList.ShowFirst(talentSetting.Stars());
    }
}
