/*
 * Throws a node along each of two Bezier arcs for one second, checks its place halfway and its
 * landing, and then whether it counts as in view.
 */
namespace Homeward.Tests;

/// <summary>The arcs along which nodes are thrown.</summary>
public sealed class GeometryTests
{
    [Theory]
    [InlineData(false, 0, 60)]
    [InlineData(true, 40, 100)]
    public void A_node_thrown_downward_bends_up_or_sideways_and_then_lands(bool sideways, float x, float y)
    {
        using var game = GameDriver.Bare();
        var node = game.Stage.Canvas.Add(new Node());
        var landed = false;
        Action<Node, Vector2, Vector2, int, float, Action?, float> move =
            sideways ? CommonUtil.LocalBezierMove2 : CommonUtil.LocalBezierMove;

        // Halfway along a quadratic curve half of the control point's shift shows, so 80 becomes
        // 40: the straight midpoint (0, 100) turns into (0, 60) when bent up and (40, 100) when
        // bent sideways.
        move(node, Vector2.Zero, new Vector2(0, 200), 10, 80, () => landed = true, 1);
        game.Frame(0.5f);
        Assert.Equal((new Vector2(x, y), false), (node.Offset, landed));
        game.Frame(0.5f);
        Assert.Equal((new Vector2(0, 200), true), (node.Offset, landed));

        Assert.True(CommonUtil.IsInView(node));
        node.Offset = new Vector2(0, 2000);
        Assert.False(CommonUtil.IsInView(node));
    }
}
