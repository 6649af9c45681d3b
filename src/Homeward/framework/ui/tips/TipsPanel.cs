using SkiaSharp;

namespace Homeward.Framework;

/// <summary>A small text that hangs from a point of the screen. Arguments: the text, the point.</summary>
public sealed class TipsPanel : EmptyClosePanel
{
    public string str = "";
    public Vector2 contentPos;
    public Text txt_des = null!;

    private const float HeightAroundText = 21;

    /// <summary>The room between a tip and the button that it tells about.</summary>
    private const float Gap = 10;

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
        Content.WorldPosition = BestPlace();
        base.OnOpenIng();
    }

    public void SetHeight() => Content.Height = txt_des.PreferredHeight + HeightAroundText;

    /// <summary>
    /// Hangs from the point where that hides no button, else beside the button that it tells about, on a side where it
    /// hides none. When every side hides one, it hangs at the free place nearest to that button; only on a screen
    /// without one, on the side where it hides the least.
    /// </summary>
    private Vector2 BestPlace()
    {
        var size = Content.WorldBounds.Size;
        var (width, height) = (size.Width, size.Height);
        var from = ButtonAt(contentPos)?.WorldBounds ?? SKRect.Create(contentPos.X, contentPos.Y, 0, 0);
        Vector2[] places =
        [
            contentPos,
            new(contentPos.X, from.Bottom + Gap),
            new(contentPos.X, from.Top - Gap - height),
            new(from.Right + Gap + width / 2, from.MidY - height / 2),
            new(from.Left - Gap - width / 2, from.MidY - height / 2),
        ];
        var buttons = ButtonsInSight();
        var least = places.Select(place => InsideScreen(place, width, height))
            .MinBy(place => HiddenArea(TipAt(place, width, height), buttons));
        return HiddenArea(TipAt(least, width, height), buttons) == 0
            ? least
            : NearestFreePlace(from, width, height, buttons) ?? least;
    }

    /// <summary>
    /// Of the places a step apart all over the screen, the one nearest to the button where the tip keeps a gap from
    /// every button and from the screen's edges.
    /// </summary>
    private static Vector2? NearestFreePlace(SKRect from, float width, float height, List<SKRect> buttons)
    {
        var screen = Stage.Current.Canvas.WorldBounds;
        var places = from x in Steps(screen.Left + Gap + width / 2, screen.Right - Gap - width / 2)
                     from y in Steps(screen.Top + Gap, screen.Bottom - Gap - height)
                     select new Vector2(x, y);
        var button = new Vector2(from.MidX, from.MidY);
        return places.OrderBy(place => Vector2.Distance(button, new Vector2(place.X, place.Y + height / 2)))
            .Where(place => HiddenArea(SKRect.Inflate(TipAt(place, width, height), Gap, Gap), buttons) == 0)
            .Select(place => (Vector2?)place)
            .FirstOrDefault();
    }

    private static IEnumerable<float> Steps(float first, float last)
    {
        for (var step = first; step <= last; step += Gap)
        {
            yield return step;
        }
    }

    // The content's pivot is the middle of its top edge.
    private static SKRect TipAt(Vector2 position, float myWidth, float myHeight) =>
        SKRect.Create(position.X - myWidth / 2, position.Y, myWidth, myHeight);

    private static Vector2 InsideScreen(Vector2 position, float myWidth, float myHeight)
    {
        var tip = TipAt(position, myWidth, myHeight);
        var screen = Stage.Current.Canvas.WorldBounds;
        var (leftBorder, rightBorder, topBorder, downBorder) = (screen.Left, screen.Right, screen.Top, screen.Bottom);
        var placed = position;
        if (tip.Top <= topBorder)
        {
            placed.Y = topBorder;
            Log.Info("到达上边界");
        }

        if (tip.Bottom >= downBorder)
        {
            placed.Y = downBorder - myHeight;
            Log.Info($"到达下边界 {position} {placed}");
        }

        if (tip.Left <= leftBorder)
        {
            placed.X = leftBorder + myWidth / 2;
            Log.Info("到达左边界");
        }

        if (tip.Right >= rightBorder)
        {
            placed.X = rightBorder - myWidth / 2;
            Log.Info("到达右边界");
        }

        return placed;
    }

    private static float HiddenArea(SKRect tip, List<SKRect> buttons) =>
        buttons.Sum(button => SKRect.Intersect(tip, button) is { IsEmpty: false } hidden
            ? hidden.Width * hidden.Height
            : 0);

    /// <summary>The buttons of the screens below, but not the cards that buttons stand on.</summary>
    private List<SKRect> ButtonsInSight() =>
    [
        .. from button in Stage.Current.Canvas.Descendants(activeOnly: true).OfType<Button>()
           where !button.Ancestors().Contains(Node) && !button.Descendants().Skip(1).OfType<Button>().Any()
           select button.WorldBounds,
    ];

    private Button? ButtonAt(Vector2 point) =>
        Stage.Current.Pointer.Raycast(point).OfType<Button>().FirstOrDefault(button => !button.Ancestors().Contains(Node));
}
