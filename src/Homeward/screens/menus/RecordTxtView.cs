namespace Homeward.Screens;

/// <summary>A line of the run's log. Argument: the line.</summary>
public sealed class RecordTxtView : SingleViewBase
{
    public Text txt = null!;
    public string str = "";

    /// <summary>The room below the text.</summary>
    public float offset = 20;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        str = args.Get<string>(0);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt.SetText(str);
        txt.Padding = new Edges(0, 0, 0, offset);
    }
}
