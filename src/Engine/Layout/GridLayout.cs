/*
 * Wraps children into lines and stacks the lines downwards. Measure and Arrange both take their
 * lines from Lines, so they break at the same children when given the same width.
 */
namespace Engine;

/// <summary>Places children at their own sizes from left to right, in as many lines as they need.</summary>
internal static class GridLayout
{
    // A line measured to fit exactly must still fit when it is arranged.
    private const float Tolerance = 0.01f;

    public static Vector2 Measure(Node grid, List<Node> children, float availableWidth)
    {
        // Starting one gap below zero cancels the gap added before the first line: heights 30 and
        // 20 with gap 10 make 60. The final Max turns an empty grid's negative height into zero.
        var total = new Vector2(0, -grid.Gap);
        foreach (var (_, size) in Lines(grid, children, availableWidth))
        {
            total = new Vector2(Math.Max(total.X, size.X), total.Y + grid.Gap + size.Y);
        }

        return Vector2.Max(total, Vector2.Zero);
    }

    public static void Arrange(Node grid, List<Node> children, Vector2 start, Vector2 room)
    {
        var y = 0f;
        foreach (var (range, lineSize) in Lines(grid, children, room.X))
        {
            var x = (room.X - lineSize.X) * grid.Justify.Fraction();
            foreach (var child in children[range])
            {
                var size = child.Measure(room.X);
                // A child without its own Height is made as tall as its line.
                child.Arrange(start + new Vector2(x, y), size with { Y = child.Height ?? lineSize.Y });
                x += size.X + grid.Gap;
            }

            y += lineSize.Y + grid.Gap;
        }
    }

    private static IEnumerable<(Range Children, Vector2 Size)> Lines(Node grid, List<Node> children, float width)
    {
        for (int first = 0, end = 0; first < children.Count; first = end)
        {
            var line = new Vector2(-grid.Gap, 0);
            for (; end < children.Count; end++)
            {
                var size = children[end].Measure(width);
                // The first child of a line is accepted even when too wide, which guarantees
                // progress. At width 100 and gap 10, children of 40 reach 90, and a third would
                // make 140, so it starts a new line.
                if (end > first && line.X + grid.Gap + size.X > width + Tolerance)
                {
                    break;
                }

                line = new Vector2(line.X + grid.Gap + size.X, Math.Max(line.Y, size.Y));
            }

            yield return (first..end, line);
        }
    }
}
