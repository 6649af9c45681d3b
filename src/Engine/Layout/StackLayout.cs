/*
 * Runs one algorithm for rows and columns by using Along and Across as indices into vectors.
 * Measure adds lengths along the stack and takes the largest across it. Arrange sizes the children
 * first, then spends the remaining slack according to Justify. Share divides what the fixed
 * children leave among those that grow.
 */
namespace Engine;

/// <summary>Places children one after another in a row or a column.</summary>
internal readonly struct StackLayout(Node stack, List<Node> children)
{
    private const int Horizontal = 0;
    private const int Vertical = 1;

    private int Along => stack.Layout == LayoutKind.Row ? Horizontal : Vertical;

    private int Across => 1 - Along;

    private float Gaps => stack.Gap * Math.Max(children.Count - 1, 0);

    public Vector2 Measure(float availableWidth)
    {
        var total = Vector2.Zero;
        total[Along] = Gaps;
        // Only a width is known while measuring, so growing children of a column count at their
        // measured height here and get their share in Arrange.
        var share = Along == Horizontal ? Share(availableWidth, availableWidth) : 0;
        foreach (var child in children)
        {
            var wanted = child.Measure(Along == Horizontal && child.Grow > 0 ? share * child.Grow : availableWidth);
            total[Along] += wanted[Along];
            total[Across] = Math.Max(total[Across], wanted[Across]);
        }

        return total;
    }

    public void Arrange(Vector2 start, Vector2 room)
    {
        var share = Share(room[Along], room.X);
        var sizes = new Vector2[children.Count];
        var slack = room[Along] - Gaps;
        for (var i = 0; i < sizes.Length; i++)
        {
            sizes[i] = SizeOf(children[i], room, share);
            slack -= sizes[i][Along];
        }

        // Stretch has fraction 0, so the first child sits at the start and the slack widens the
        // gaps: 60 among three children adds 30 to each. A lone child would divide by zero.
        var spread = stack.Justify == Alignment.Stretch && sizes.Length > 1 ? slack / (sizes.Length - 1) : 0;
        var corner = Vector2.Zero;
        corner[Along] = slack * stack.Justify.Fraction();
        for (var i = 0; i < sizes.Length; i++)
        {
            corner[Across] = (room[Across] - sizes[i][Across]) * stack.Align.Fraction();
            children[i].Arrange(start + corner, sizes[i]);
            corner[Along] += sizes[i][Along] + stack.Gap + spread;
        }
    }

    /// <summary>The length that one unit of <see cref="Node.Grow"/> gets.</summary>
    private float Share(float length, float availableWidth)
    {
        // Length 300, gap 10 and three children, one fixed at 100, leave 180. Grow values of 1 and
        // 2 make a unit 60, so they get 60 and 120.
        var (left, units) = (length - Gaps, 0f);
        foreach (var child in children)
        {
            units += child.Grow;
            left -= child.Grow > 0 ? 0 : child.Measure(availableWidth)[Along];
        }

        return units > 0 ? Math.Max(left, 0) / units : 0;
    }

    private Vector2 SizeOf(Node child, Vector2 room, float share)
    {
        // A growing child in a row is measured at its final width, so that its height suits it.
        var size = child.Measure(Along == Horizontal && child.Grow > 0 ? share * child.Grow : room.X);
        if (child.Grow > 0)
        {
            size[Along] = share * child.Grow;
        }

        if (stack.Align == Alignment.Stretch && (Along == Horizontal ? child.Height : child.Width) is null)
        {
            size[Across] = room[Across];
        }

        return size;
    }
}
