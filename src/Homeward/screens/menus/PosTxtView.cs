namespace Homeward.Screens;

/// <summary>
/// A name in the preview of an area, greyed for someone absent. Arguments: whether present today, the name.
/// </summary>
public sealed class PosTxtView : SingleViewBase
{
    public Text txt = null!;
    public bool show;

    private static readonly Color Absent = Color.FromBytes(91, 91, 91);

    public override void Init(params object?[] args)
    {
        base.Init(args);
        show = args.Get<bool>(0);
        txt.SetText(args.Get<string>(1));
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt.Color = show ? Color.White : Absent;
    }
}
