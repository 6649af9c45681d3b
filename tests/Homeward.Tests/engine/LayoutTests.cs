/*
 * Builds small trees of nodes on a bare stage and compares their frames with sizes worked out by
 * hand. Most tests measure once, change the window, a child or a text, and measure again without
 * stepping the stage, so reading a position must already reflect the change.
 */
using SkiaSharp;

namespace Homeward.Tests;

/// <summary>Where nodes come to lie, and how large they grow.</summary>
public sealed class LayoutTests : StageFixture
{
    [Fact]
    public void Anchored_and_stretched_nodes_follow_the_shape_of_the_window()
    {
        var corner = Stage.Canvas.Add(new Node { Anchor = Anchor.BottomRight, X = -10, Width = 100, Height = 50 });
        var strip = Stage.Canvas.Add(new Node { Left = 20, Right = 30, Top = 5, Height = 40 });
        // On a canvas of 1920 by 1080, the left edge is 1920 - 100 - 10 and the top 1080 - 50.
        Assert.Equal(SKRect.Create(1810, 1030, 100, 50), corner.WorldBounds);

        // With 1 the height sets the scale: 540 / 1080 is 0.5, so the canvas becomes 1200 / 0.5 =
        // 2400 units wide. The strip keeps its margins and gets 2400 - 20 - 30 = 2350.
        Stage.Canvas.MatchWidthOrHeight = 1;
        Stage.Canvas.ScreenSize = new Vector2(1200, 540);

        Assert.Equal(SKRect.Create(2290, 1030, 100, 50), corner.WorldBounds);
        Assert.Equal(SKRect.Create(20, 5, 2350, 40), strip.WorldBounds);
    }

    [Fact]
    public void A_row_shares_out_its_spare_room_and_closes_up_over_a_hidden_child()
    {
        Node first = Box(100, 20), single = new() { Grow = 1 }, triple = new() { Grow = 3 };
        Show(new Row { Width = 540, Gap = 10, Padding = new Edges(10, 5, 10, 5) }, first, single, triple);
        // Of 540, padding takes 20, the gaps 20 and the first box 100. The remaining 400 is split
        // 1 to 3.
        Assert.Equal([SKRect.Create(120, 5, 100, 20), SKRect.Create(230, 5, 300, 20)], [single.Frame, triple.Frame]);

        first.Active = false;

        // The hidden box gives up its gap as well: (540 - 20 - 10) / 4 = 127.5.
        Assert.Equal((10, 127.5f), (single.Frame.Left, single.Frame.Width));
    }

    [Fact]
    public void A_grid_wraps_and_grows_with_its_cells()
    {
        // Three cells and two gaps fill the 320 exactly, so the fourth cell starts a line at 40 +
        // 10 and the height becomes 50 + 60.
        var grid = Show(new Grid { Width = 320, Gap = 10 }, Box(100, 40), Box(100, 40), Box(100, 40));
        Assert.Equal(40, grid.Size.Y);

        var fourth = grid.Add(Box(100, 60));

        Assert.Equal((new SKPoint(0, 50), 110), (fourth.Frame.Location, grid.Size.Y));
    }

    [Fact]
    public void A_text_that_grew_while_hidden_pushes_the_next_node_down_when_it_is_shown()
    {
        var text = new Text { Value = "一", FontSize = 20, LineHeight = 1.5f };
        var next = Box(10, 10);
        var column = Show(new Column { Width = 100 }, text, next);
        Assert.Equal(30, next.Frame.Top);

        column.Active = false;
        text.Value = "一二三四五六七八九十百";
        column.Active = true;

        // Five characters of size 20 fit into 100, so eleven need three lines of 30.
        Assert.Equal(90, next.Frame.Top);
    }
}
