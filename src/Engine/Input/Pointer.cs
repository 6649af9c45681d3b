namespace Engine;

/// <summary>Turns the mouse's moves and presses into hovers, taps, drags and scrolling.</summary>
public sealed class Pointer(Stage stage)
{
    private const float DragThreshold = 16;
    private const float WheelStep = 110;

    private Vector2 pixel = new(-1);
    private Vector2 pressedAt;
    private Node? hovered;
    private Node? pressed;
    private Scroll? dragged;

    /// <summary>In canvas units.</summary>
    public Vector2 Position => pixel / stage.Canvas.PixelScale;

    public CursorShape Cursor => hovered?.Cursor ?? CursorShape.Arrow;

    /// <summary>How often the button has gone down: a frame step compares it with what it last saw.</summary>
    public int PressCount { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Every node that takes taps at a point of the canvas, front to back.</summary>
    public List<Node> Raycast(Vector2 point)
    {
        List<Node> hits = [];
        stage.Canvas.UpdateLayout();
        stage.Canvas.Raycast(point, hits);
        return hits;
    }

    public Node? HitTest(Vector2 point) => Raycast(point).FirstOrDefault();

    public void MoveTo(Vector2 windowPixel)
    {
        var before = Position;
        pixel = windowPixel;
        if (pressed is not null && !Drag(pressed) && Vector2.Distance(Position, pressedAt) > DragThreshold)
        {
            dragged = ScrollAround(pressed);
            if (dragged is not null)
            {
                (pressed, before) = (null, pressedAt);
            }
        }

        dragged?.Drag(dragged.WorldToLocal(pressedAt), Position - before);
        RefreshHover();
    }

    public void Press()
    {
        (IsDown, pressedAt) = (true, Position);
        PressCount++;
        pressed = HitTest(Position);
        if (pressed != stage.Keyboard.Focused)
        {
            stage.Keyboard.Focused = null;
        }

        if (pressed is not null)
        {
            Drag(pressed);
        }

        RefreshHover();
    }

    public void Release()
    {
        var tapped = pressed == HitTest(Position) ? pressed : null;
        (IsDown, pressed, dragged) = (false, null, null);
        if (tapped is not null)
        {
            Stage.Guard(tapped.WorldToLocal(Position), tapped.OnTap);
        }

        RefreshHover();
    }

    /// <summary>Scrolls the list under the pointer; positive notches go right and down.</summary>
    public void Wheel(Vector2 notches) => ScrollAround(HitTest(Position))?.Wheel(notches * WheelStep);

    internal void RefreshHover()
    {
        var under = HitTest(Position);
        if (under != hovered)
        {
            hovered?.OnPointerState(PointerState.Away);
            hovered = under;
        }

        hovered?.OnPointerState(hovered == pressed ? PointerState.Pressed : PointerState.Hovering);
    }

    private static Scroll? ScrollAround(Node? node) =>
        node?.Ancestors().OfType<Scroll>().FirstOrDefault(scroll => scroll.CanScroll);

    private bool Drag(Node node)
    {
        var follows = false;
        Stage.Guard(() => follows = node.OnDrag(node.WorldToLocal(Position)));
        return follows;
    }
}
