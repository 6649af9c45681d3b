/*
 * Draws one property and redraws it whenever a property event arrives, whichever property changed.
 * A text given as second argument replaces the number but leaves the bar as it is.
 */
namespace Homeward.Screens;

/// <summary>
/// A property with its icon, value and bar. Arguments: the record, and a text to show in place of the value.
/// </summary>
public class SinglePropertyView : SingleViewBase
{
    public PropertyData pro = null!;
    public Text txt = null!;
    public Text txt_num = null!;
    public string numStr = "";
    public Image icon = null!;
    public Image? bar;
    public Node? obj_bar;

    private const float LowShare = 0.5f;
    private const float CriticalShare = 0.2f;
    private static readonly Color Low = Color.FromBytes(255, 235, 4);
    private static readonly Color Critical = new(1, 0, 0);

    /// <summary>
    /// The limit is added only if the setting asks for it and it is above zero: 30 of 100 ends in
    /// "/100", while a limit of 0 leaves the value alone.
    /// </summary>
    private string ValueText =>
        UIUtil.ShowBigCount(pro.num) + (pro.setting.ShowLimit && pro.limit > 0 ? $"/{pro.limit}" : "");

    /// <summary>Running out of action points is no danger.</summary>
    private bool IsVital => pro.setting.BasePro && pro.id != (int)PropertyIdType.XingDongLi;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        pro = args.Get<PropertyData>(0);
        pro.setting ??= DataTable.table.TbProperty.Get(pro.id);
        numStr = args.Optional<string>(1) ?? "";
        RegisterEvent(TheEventType.RefreshProperty, RefreshShow);
        RegisterEvent(TheEventType.AddProperty, RefreshShow);
        RegisterEvent(TheEventType.DeProperty, RefreshShow);
        // Draws already in Init, so the record, its setting and numStr must all be in place by
        // now.
        RefreshShow();
    }

    public override void Clear()
    {
        base.Clear();
        numStr = "";
    }

    private void RefreshShow()
    {
        icon.Sprite = Sprites.Icon(pro.setting.Icon);
        txt.SetText(pro.setting.Name);
        txt_num.SetText(string.IsNullOrWhiteSpace(numStr) ? ValueText : numStr);
        // Layouts may lack the bar; they are done once the texts are set.
        if (obj_bar is null || bar is null)
        {
            return;
        }

        obj_bar.Active = pro.setting.BasePro;
        bar.Fill = (float)pro.num / pro.limit;
        // For a vital property 60 of 100 stays white, 30 turns Low and 10 Critical; a share of
        // exactly 0.5 already counts as Low. Others stay white.
        bar.Color = !IsVital || bar.Fill > LowShare ? Color.White : bar.Fill > CriticalShare ? Low : Critical;
    }
}
