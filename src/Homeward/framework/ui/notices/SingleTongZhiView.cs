/*
 * Init fills either the plain text or the item layout and resets the look and timer. OnFrame then
 * counts up to stayTime and starts two tweens on the background, a fade and a rise. The rise
 * closes the view when it completes, and Clear stops both.
 */
namespace Homeward.Framework;

/// <summary>One toast (TongZhi): it stays a while, then rises, fades and closes itself.</summary>
public sealed class SingleTongZhiView : SingleViewBase
{
    public Image bg = null!;
    public Text txt = null!;
    public float stayTime = 3;
    public Node trans_initPos = null!;
    public Node trans_endPos = null!;
    public TongZhiType tongZhiType;
    public Node trans_common = null!;
    public Node trans_consume = null!;
    public Image img_consumeIcon = null!;
    public Text txt_consumeNumTxt = null!;
    public long consumeNum;

    private const float LeaveTime = 0.8f;
    private static readonly Color Backing = Color.FromBytes(0, 0, 0, 115);

    private float stayTimer;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        tongZhiType = args.Get<TongZhiType>(0);
        trans_common.Active = tongZhiType == TongZhiType.Common;
        trans_consume.Active = tongZhiType == TongZhiType.Consume;
        if (tongZhiType == TongZhiType.Consume)
        {
            // For an item, argument 1 is passed over: the id is argument 2 and the count argument
            // 3.
            ShowItem(args.Get<int>(2), args.Get<long>(3));
        }
        else
        {
            txt.SetText(args.Get<string>(1));
        }

        (bg.Offset, bg.Color, bg.Alpha, stayTimer) = (Vector2.Zero, Backing, 1, 0);
    }

    public override void Clear()
    {
        base.Clear();
        Tween.Stop(bg);
    }

    protected override void OnFrame(float deltaTime)
    {
        stayTimer += deltaTime;
        if (stayTimer >= stayTime)
        {
            // Only the height between the two marker nodes matters; the shift starts from the zero
            // offset set in Init.
            var rise = trans_endPos.WorldPosition.Y - trans_initPos.WorldPosition.Y;
            Tween.Fade(bg, 0, LeaveTime);
            Tween.Shift(bg, [Vector2.Zero, new(0, rise)], LeaveTime).OnComplete(Close);
            // Restarting the count keeps the next frame from launching the tweens again while the
            // toast is leaving.
            stayTimer = 0;
        }
    }

    private void ShowItem(int itemId, long count)
    {
        consumeNum = count;
        var item = DataTable.table.TbItem.GetOrDefault(itemId);
        img_consumeIcon.Sprite = item is null ? null : Sprites.Icon(item.Icon);
        txt.SetText(count > 0 ? "获得" : "失去");
        // An unknown item id leaves the name blank and the icon empty. Only a positive count gets
        // a plus sign here.
        txt_consumeNumTxt.SetText(item?.Name + (count > 0 ? "+" : "") + UIUtil.ShowBigCount(count));
    }
}
