namespace Homeward.Framework;

/// <summary>A small text that hangs from a point of the screen. Arguments: the text, the point.</summary>
public sealed class TipsPanel : EmptyClosePanel
{
    public string str = "";
    public Vector2 contentPos;
    public Text txt_des = null!;

    private const float HeightAroundText = 21;

    private Node Content => trans_content!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        (str, contentPos) = (args.Get<string>(0), args.Get<Vector2>(1));
    }

    public override void OnOpenIng()
    {
        txt_des.SetText(str);
        SetHeight();
        PlaceInsideScreen();
        base.OnOpenIng();
    }

    public void SetHeight() => Content.Height = txt_des.PreferredHeight + HeightAroundText;

    // The content's pivot is the middle of its top edge.
    private void PlaceInsideScreen()
    {
        Content.WorldPosition = contentPos;
        var (tip, screen, position) = (Content.WorldBounds, Stage.Current.Canvas.WorldBounds, contentPos);
        var (leftBorder, rightBorder, topBorder, downBorder) = (screen.Left, screen.Right, screen.Top, screen.Bottom);
        var (myWidth, myHeight) = (tip.Width, tip.Height);
        if (tip.Top <= topBorder)
        {
            position.Y = topBorder;
            Log.Info("到达上边界");
        }

        if (tip.Bottom >= downBorder)
        {
            position.Y = downBorder - myHeight;
            Log.Info($"到达下边界 {contentPos} {position}");
        }

        if (tip.Left <= leftBorder)
        {
            position.X = leftBorder + myWidth / 2;
            Log.Info("到达左边界");
        }

        if (tip.Right >= rightBorder)
        {
            position.X = rightBorder - myWidth / 2;
            Log.Info("到达右边界");
        }

        Content.WorldPosition = position;
    }
}
