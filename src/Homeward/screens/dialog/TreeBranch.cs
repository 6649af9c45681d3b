namespace Homeward.Screens;

/// <summary>
/// Draws a tree from the top down. Its first child is a card, all cards being of one size; the other children are
/// the branches that hang from it, pushed together as closely as their outlines allow.
/// </summary>
public sealed class TreeBranch : Node
{
    private const float LineWidth = 4;

    public Color LineColor { get; set; } = Color.Black;

    /// <summary>The room between neighbouring cards, and between one level and the next.</summary>
    public Vector2 Spacing { get; set => Reflow(ref field, value); }

    private Node Card => Children[0];

    private Vector2 CardSize => Card.Measure(float.PositiveInfinity);

    private IEnumerable<TreeBranch> Branches => Children.OfType<TreeBranch>();

    protected override Vector2 MeasureContent(float availableWidth) => SizeOf(Plan());

    protected override void ArrangeContent(Vector2 start, Vector2 room)
    {
        var plan = Plan();
        var cardCorner = start with { X = start.X - plan.Left };
        Card.Arrange(cardCorner, CardSize);
        foreach (var (branch, shape, x) in plan.Limbs)
        {
            branch.Arrange(cardCorner + new Vector2(x + shape.Left, CardSize.Y + Spacing.Y), SizeOf(shape));
        }
    }

    protected override void PaintContent(Painter painter)
    {
        var foot = new Vector2(Card.Frame.MidX, Card.Frame.Bottom);
        var fork = foot with { Y = foot.Y + (Spacing.Y / 2) };
        foreach (var branch in Branches)
        {
            var head = new Vector2(branch.Frame.Left + branch.Card.Frame.MidX, branch.Frame.Top);
            var elbow = head with { Y = fork.Y };
            painter.DrawLine(foot, fork, LineColor, LineWidth);
            painter.DrawLine(fork, elbow, LineColor, LineWidth);
            painter.DrawLine(elbow, head, LineColor, LineWidth);
        }
    }

    private Vector2 SizeOf(Shape shape) =>
        new(shape.Right - shape.Left, (shape.Levels.Count * (CardSize.Y + Spacing.Y)) - Spacing.Y);

    private Shape Plan()
    {
        List<Level> below = [];
        List<Limb> limbs = [];
        foreach (var branch in Branches)
        {
            var shape = branch.Plan();
            var x = below.Zip(shape.Levels, (taken, own) => taken.Right + Spacing.X - own.Left).DefaultIfEmpty().Max();
            var placed = shape.Levels.ConvertAll(level => level.Shifted(x));
            below =
            [
                .. below.Zip(placed, (taken, own) => taken with { Right = own.Right }),
                .. below.Skip(placed.Count),
                .. placed.Skip(below.Count),
            ];
            limbs.Add(new Limb(branch, shape, x));
        }

        var middle = limbs is [.., var last] ? last.X / 2 : 0;
        return new Shape(
            [new Level(0, CardSize.X), .. below.Select(level => level.Shifted(-middle))],
            limbs.ConvertAll(limb => limb with { X = limb.X - middle }));
    }

    /// <summary>How far the cards of one level reach, measured from the left edge of the branch's own card.</summary>
    private readonly record struct Level(float Left, float Right)
    {
        public Level Shifted(float x) => new(Left + x, Right + x);
    }

    /// <summary>A branch below this one, with its card's distance to the right of this one's.</summary>
    private sealed record Limb(TreeBranch Branch, Shape Shape, float X);

    /// <summary>The outline of a tree, level by level, and where its branches hang.</summary>
    private sealed record Shape(List<Level> Levels, List<Limb> Limbs)
    {
        public float Left => Levels.Min(level => level.Left);

        public float Right => Levels.Max(level => level.Right);
    }
}
