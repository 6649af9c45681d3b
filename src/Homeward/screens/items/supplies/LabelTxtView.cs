namespace Homeward.Screens;

/// <summary>The heading of a section of the supplies screen. Argument: the <see cref="LabelType"/>.</summary>
public sealed class LabelTxtView : SingleViewBase
{
    public Image img = null!;

    /// <summary>The template's headings, in the order of the sections.</summary>
    public readonly List<Text> txt = [];
    public LabelType type;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        type = args.Get<LabelType>(0);
        img.Sprite = Sprites.BaseUI(type switch
        {
            LabelType.Food => "img_biaoqian_food",
            LabelType.Medicine => "img_biaoqian_yaoping",
            LabelType.OtherItem => "img_biaoqian_teshu",
            _ => "",
        });
        txt.ForEach(heading => heading.Active = txt.IndexOf(heading) == type - LabelType.Food);
    }
}
