/*
 * Lays out children that do not affect one another. Measure finds the size that holds the largest
 * child with its margins, and Place sizes and positions one child in the room given. On each axis
 * edge distances win over the anchor.
 */
namespace Engine;

/// <summary>Places each child on its own, by its edge distances or its anchor.</summary>
internal static class AnchorLayout
{
    public static Vector2 Measure(List<Node> children, float availableWidth)
    {
        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            var margins = Margins(child);
            largest = Vector2.Max(largest, child.Measure(availableWidth - margins.X) + margins);
        }

        return largest;
    }

    public static void Place(Node child, Vector2 start, Vector2 room)
    {
        var free = room - Margins(child);
        // Width is settled first because the height is measured from it. With 300 of room, Left 20
        // and Right 30, a stretched child gets 250, or its MaxWidth if that is less.
        var width = child.Width is null && Stretches(child, child.Left, child.Right)
            ? Math.Min(free.X, child.MaxWidth)
            : child.Measure(child.Floating ? float.PositiveInfinity : free.X).X;
        var height = child.Height is null && Stretches(child, child.Top, child.Bottom)
            ? Math.Min(free.Y, child.MaxHeight)
            : child.Measure(width).Y;

        var anchor = child.Anchor ?? Anchor.Center;
        // The child's origin point is laid on the room's anchor point: at Right, a child 20 wide
        // in 100 starts at 80.
        var hung = room * anchor.Fraction() - new Vector2(width, height) * (child.Origin ?? anchor).Fraction();
        var corner = new Vector2(
            Position(child.Left, child.Right, room.X - width, hung.X) + child.X,
            Position(child.Top, child.Bottom, room.Y - height, hung.Y) + child.Y);
        child.Arrange(start + corner, new Vector2(width, height));
    }

    private static Vector2 Margins(Node child) =>
        new((child.Left ?? 0) + (child.Right ?? 0), (child.Top ?? 0) + (child.Bottom ?? 0));

    private static bool Stretches(Node child, float? near, float? far) =>
        (near, far) is (not null, not null) || (near, far, child.Anchor) is (null, null, null);

    private static float Position(float? near, float? far, float slack, float hung) => (near, far) switch
    {
        ({ } before, { } after) => (before + slack - after) / 2,
        ({ } before, null) => before,
        (null, { } after) => slack - after,
        _ => hung,
    };
}
