/*
 * Fills one notice when it opens: a label chosen by type, the content, and a picture if the record
 * names an icon.
 */
namespace Homeward.Screens;

/// <summary>One notice (GaoShi) of the board. Argument: the notice.</summary>
public sealed class SingleGaoShiView : SingleViewBase
{
    public SingleGaoShiData data = null!;
    public Image img = null!;
    public Text txt_label = null!;
    public Text txt_content = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        data = args.Get<SingleGaoShiData>(0);
    }

    public override void OnOpenIng()
    {
        base.OnOpenIng();
        txt_label.SetText(data.type switch
        {
            GaoShiType.XiaoDaoXiaoXi => "小道消息",
            GaoShiType.News => "今日要闻",
            _ => "",
        });
        txt_content.SetText(data.content);
        // A blank icon name gives no sprite, and the image is then hidden instead of standing
        // empty.
        img.Sprite = string.IsNullOrWhiteSpace(data.icon) ? null : Sprites.Icon(data.icon);
        img.Active = img.Sprite is not null;
    }
}
