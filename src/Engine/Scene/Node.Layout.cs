namespace Engine;

// Where a node lies and how large it is. Layout is lazy: a change only marks the way to the root, and the next
// drawing, hit test or question about a position works the marked nodes out again.
public partial class Node
{
    private bool needsArranging = true;
    private float measuredFor = float.NaN;
    private Vector2 measured;
    private Vector2 corner;
    private Vector2 size;

    /// <summary>How the children are placed.</summary>
    public LayoutKind Layout { get; set => Reflow(ref field, value); }

    public float? Width { get; set => Reflow(ref field, value); }

    public float? Height { get; set => Reflow(ref field, value); }

    public float MinWidth { get; set => Reflow(ref field, value); }

    public float MinHeight { get; set => Reflow(ref field, value); }

    public float MaxWidth { get; set => Reflow(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => Reflow(ref field, value); } = float.PositiveInfinity;

    /// <summary>The distance from the parent's left edge. With <see cref="Right"/> too, the node stretches.</summary>
    public float? Left { get; set => Reflow(ref field, value); }

    public float? Right { get; set => Reflow(ref field, value); }

    public float? Top { get; set => Reflow(ref field, value); }

    public float? Bottom { get; set => Reflow(ref field, value); }

    /// <summary>The point of the parent on which the node hangs. Without one it fills the parent.</summary>
    public Anchor? Anchor { get; set => Reflow(ref field, value); }

    /// <summary>The node's own point that lies on the anchor; by default the like-named one.</summary>
    public Anchor? Origin { get; set => Reflow(ref field, value); }

    public float X { get; set => Reflow(ref field, value); }

    public float Y { get; set => Reflow(ref field, value); }

    public Edges Padding { get; set => Reflow(ref field, value); }

    public float Gap { get; set => Reflow(ref field, value); }

    /// <summary>Where the children of a row or column lie across it.</summary>
    public Alignment Align { get; set => Reflow(ref field, value); } = Alignment.Stretch;

    /// <summary>Where the children of a row, a column or a line of a grid lie along it.</summary>
    public Alignment Justify { get; set => Reflow(ref field, value); }

    /// <summary>This node's share of the room that is left over in its row or column.</summary>
    public float Grow { get; set => Reflow(ref field, value); }

    /// <summary>Placed by its anchors even in a row, column or grid, and never widening its parent.</summary>
    public bool Floating { get; set => Reflow(ref field, value); }

    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return size;
        }
    }

    /// <summary>The rectangle that the layout gave this node, in its parent's space.</summary>
    public SKRect Frame
    {
        get
        {
            UpdateLayout();
            return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        }
    }

    /// <summary>The node's rectangle in its own space, as last arranged.</summary>
    protected SKRect Box => new(0, 0, size.X, size.Y);

    /// <summary>Brings the layout of the whole tree up to date now.</summary>
    public void UpdateLayout()
    {
        if (Parent is not null)
        {
            Parent.UpdateLayout();
        }
        else if (needsArranging)
        {
            Arrange(Vector2.Zero, Measure(float.PositiveInfinity));
        }
    }

    /// <summary>The size this node would like when it may be at most <paramref name="availableWidth"/> wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        if (measuredFor != availableWidth)
        {
            var content = Width is null || Height is null
                ? MeasureContent(Math.Min(Width ?? availableWidth, MaxWidth) - Padding.Total.X) + Padding.Total
                : default;
            var wanted = new Vector2(Width ?? content.X, Height ?? content.Y);
            measured = Vector2.Clamp(wanted, new(MinWidth, MinHeight), new(MaxWidth, MaxHeight));
            measuredFor = availableWidth;
        }

        return measured;
    }

    public void Arrange(Vector2 newCorner, Vector2 newSize)
    {
        corner = newCorner;
        if (needsArranging || size != newSize)
        {
            size = newSize;
            needsArranging = false;
            var room = Vector2.Max(size - Padding.Total, Vector2.Zero);
            ArrangeContent(new Vector2(Padding.Left, Padding.Top), room);
            foreach (var child in children)
            {
                if (child is { Active: true, Floating: true })
                {
                    AnchorLayout.Place(child, Vector2.Zero, size);
                }
            }
        }
    }

    protected virtual Vector2 MeasureContent(float availableWidth) => Layout switch
    {
        LayoutKind.Row or LayoutKind.Column => new StackLayout(this, Flow()).Measure(availableWidth),
        LayoutKind.Grid => GridLayout.Measure(this, Flow(), availableWidth),
        _ => AnchorLayout.Measure(Flow(), availableWidth),
    };

    protected virtual void ArrangeContent(Vector2 start, Vector2 room)
    {
        switch (Layout)
        {
            case LayoutKind.Row or LayoutKind.Column:
                new StackLayout(this, Flow()).Arrange(start, room);
                break;
            case LayoutKind.Grid:
                GridLayout.Arrange(this, Flow(), start, room);
                break;
            default:
                Flow().ForEach(child => AnchorLayout.Place(child, start, room));
                break;
        }
    }

    /// <summary>The children that the layout places.</summary>
    protected List<Node> Flow() => children.FindAll(child => child is { Active: true, Floating: false });

    protected void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Active ? node.Parent : null)
        {
            node.needsArranging = node.NeedsPainting = true;
            node.measuredFor = float.NaN;
        }
    }

    /// <summary>Sets a property that the layout depends on.</summary>
    protected void Reflow<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            InvalidateLayout();
        }
    }
}
