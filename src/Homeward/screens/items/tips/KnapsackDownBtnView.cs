/*
 * Turns the given type into the caption of its button, with an empty caption for anything but Eat
 * and Use, and remembers the tips panel it stands under.
 */
namespace Homeward.Screens;

/// <summary>The button under an item's tips. Arguments: its <see cref="KnapsackDownBtnType"/>, the screen.</summary>
public sealed class KnapsackDownBtnView : SingleViewBase
{
    public HandleItemTipsPanel parentPanel = null!;
    public KnapsackDownBtnType type;
    public Button btn = null!;

    /// <summary>
    /// Read from the button, so btn must be set before Init runs.
    /// </summary>
    public Text txt => btn.LabelText;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        (type, parentPanel) = (args.Get<KnapsackDownBtnType>(0), args.Get<HandleItemTipsPanel>(1));
        txt.SetText(type switch
        {
            KnapsackDownBtnType.Eat => "食用",
            KnapsackDownBtnType.Use => "使用",
            _ => "",
        });
    }
}
