namespace Homeward.Screens;

/// <summary>The tag of a sickness or other buff; a tap explains it. Argument: the record.</summary>
public sealed class SingleBuffView : SingleViewBase
{
    public Text txt = null!;
    public BuffData buff = null!;
    public Button btn = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        buff = args.Get<BuffData>(0);
        txt.SetText(buff.setting.Name);
        addBtnListener(btn, () =>
            Panels.OpenPanel<TipsPanel>(Panels.trans_layer3, buff.setting.Des, Node.WorldPosition));
    }
}
