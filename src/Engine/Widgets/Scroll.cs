namespace Engine;

/// <summary>A window onto its one child, moved by wheel and drag, with a bar that shows when there is more.</summary>
public sealed class Scroll : Node
{
    private const float BarWidth = 8;
    private const float ShortestBar = 40;

    // Rows are placed in fractions of a unit.
    private const float Slack = 0.5f;

    private Vector2 start;
    private Vector2 view;
    private Vector2 overflow;
    private Vector2 position;

    public Scroll()
    {
        Clips = true;
        TakesTaps = true;
    }

    /// <summary>Lets the content be wider than the window too.</summary>
    public bool Sideways { get; set => Reflow(ref field, value); }

    /// <summary>Returns to the bottom whenever the content changes, as a log does.</summary>
    public bool FollowsEnd { get; set; }

    /// <summary>Shows only those of the content's rows that fit in the window whole, as a log does.</summary>
    public bool WholeRows { get; set => Restyle(ref field, value); }

    public Color BarColor { get; set => Restyle(ref field, value); } = new(0.5f, 0.5f, 0.5f, 0.7f);

    /// <summary>Where the content can be seen, on the canvas.</summary>
    public SKRect ShownBounds
    {
        get
        {
            var shown = ClipBox;
            var (from, to) = (LocalToWorld(new(shown.Left, shown.Top)), LocalToWorld(new(shown.Right, shown.Bottom)));
            return new SKRect(from.X, from.Y, to.X, to.Y);
        }
    }

    public bool CanScroll
    {
        get
        {
            UpdateLayout();
            return overflow != Vector2.Zero;
        }
    }

    private Node Content => Children[0];

    protected override SKRect ClipBox
    {
        get
        {
            var whole = WholeRows ? RowsInWindow() : [];
            return whole.Count == 0 ? Box : new SKRect(Box.Left, whole[0].Top, Box.Right, whole[^1].Bottom);
        }
    }

    public void ScrollBy(Vector2 distance)
    {
        UpdateLayout();
        MoveTo(position + distance);
    }

    /// <summary>Scrolls as little as it takes to show <paramref name="node"/>.</summary>
    public void Reveal(Node node)
    {
        var (inner, outer) = (node.WorldBounds, WorldBounds);
        var before = Vector2.Min(inner.Location - outer.Location, Vector2.Zero);
        var beyond = Vector2.Max(new Vector2(inner.Right - outer.Right, inner.Bottom - outer.Bottom), Vector2.Zero);
        ScrollBy(before + beyond);
    }

    public override void Rewind()
    {
        base.Rewind();
        MoveTo(FollowsEnd ? overflow : Vector2.Zero);
    }

    /// <summary>Most mice have only an upright wheel, so it also moves content that can only go sideways.</summary>
    internal void Wheel(Vector2 distance) =>
        ScrollBy(overflow.Y > 0 ? distance : new Vector2(distance.X + distance.Y, 0));

    /// <summary>
    /// Moves the content with a drag that began at <paramref name="grip"/>, or with the bar if it began there.
    /// </summary>
    internal void Drag(Vector2 grip, Vector2 distance)
    {
        var onBar = new Vector2(Box.Bottom - grip.Y, Box.Right - grip.X);
        for (var axis = 0; axis < 2; axis++)
        {
            var holdsBar = overflow[axis] > 0 && onBar[axis] < BarWidth * 2;
            distance[axis] *= holdsBar ? (view[axis] + overflow[axis]) / view[axis] : -1;
        }

        ScrollBy(distance);
    }

    protected override Vector2 MeasureContent(float availableWidth) =>
        Content.Measure(Sideways ? float.PositiveInfinity : availableWidth);

    protected override void ArrangeContent(Vector2 start, Vector2 room)
    {
        var wanted = Vector2.Max(MeasureContent(room.X), room);
        var size = Sideways ? wanted : wanted with { X = room.X };
        Content.Arrange(start, size);
        (this.start, view, overflow) = (start, room, size - room);
        MoveTo(FollowsEnd ? overflow : position);
    }

    protected override void PaintOverlay(Painter painter)
    {
        base.PaintOverlay(painter);
        if (overflow.Y > 0)
        {
            var (from, length) = Bar(axis: 1, Box.Height);
            painter.FillBox(SKRect.Create(Box.Right - BarWidth - 2, from, BarWidth, length), BarWidth, BarColor);
        }

        if (overflow.X > 0)
        {
            var (from, length) = Bar(axis: 0, Box.Width);
            painter.FillBox(SKRect.Create(from, Box.Bottom - BarWidth - 2, length, BarWidth), BarWidth, BarColor);
        }
    }

    private (float From, float Length) Bar(int axis, float track)
    {
        var length = Math.Max(track * view[axis] / (view[axis] + overflow[axis]), ShortestBar);
        return ((track - length) * position[axis] / overflow[axis], length);
    }

    /// <summary>The rows that lie wholly in the window, in this node's space.</summary>
    private List<SKRect> RowsInWindow()
    {
        var window = SKRect.Inflate(SKRect.Create(start.X, start.Y, view.X, view.Y), Slack, Slack);
        var shift = Content.Frame.Location + new SKPoint(Content.Offset.X, Content.Offset.Y);
        return Content.Children
            .Where(row => row.Active)
            .Select(row => SKRect.Create(row.Frame.Location + shift, row.Frame.Size))
            .Where(window.Contains)
            .ToList();
    }

    private void MoveTo(Vector2 target)
    {
        position = Vector2.Clamp(target, Vector2.Zero, overflow);
        Content.Offset = -position;
    }
}
