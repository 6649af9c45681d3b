/*
 * Feeds pointer moves, presses and wheel turns into a bare stage and checks which buttons answer
 * and when a redraw is asked for. NewButton makes red buttons of 100 by 100 that write their name
 * to a shared list when clicked, so the list shows both target and order. ShowList stacks five of
 * them in a scroll view, and drawing through PixelAt also clears the need to draw.
 */
namespace Homeward.Tests;

/// <summary>Clicks, scrolling, and the redraws that they cause.</summary>
public sealed class PointerTests : StageFixture
{
    private readonly List<string> clicked = [];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void A_click_lands_on_what_is_drawn_there_after_a_resize(int width, int height)
    {
        Stage.Canvas.AddComponent(new ScreenFit { canvasScaler = Stage.Canvas });
        Stage.Canvas.Add(NewButton("corner")).Anchor = Anchor.BottomRight;
        Stage.Canvas.ScreenSize = new Vector2(width, height);
        Stage.Step(0);
        // The smaller ratio sets the scale, so that the whole canvas fits: 1024 by 768 gives 0.533
        // and a side of 53 pixels, 3440 by 1440 gives 1.333 and 133. The taps keep 2 pixels off
        // the edge to allow for rounding.
        var side = (int)(100 * Math.Min(width / 1920f, height / 1080f));

        Press(new Vector2(width - side - 2, height - 2));
        Assert.Empty(clicked);
        Press(new Vector2(width - side + 2, height - side + 2));

        Assert.Equal(["corner"], clicked);
        Assert.Equal(
            (0, 255),
            (PixelAt(width - side - 2, height - 2).Red, PixelAt(width - side + 2, height - side + 2).Red));
    }

    [Fact]
    public void Only_the_front_button_is_clicked_and_only_when_the_press_ends_on_it()
    {
        Show(NewButton("back"));
        var front = Show(NewButton("front"));
        // The ghost lies on top of both, but the flag on its parent covers it too, so the taps go
        // through to the front button.
        Show(new Node { IgnoresTaps = true }, NewButton("ghost"));

        Press(new Vector2(50), new Vector2(500));
        Press(new Vector2(50));
        // At half size the front button no longer covers pixel 10, and the tap there reaches the
        // one behind.
        front.Scale = new Vector2(0.5f);
        Press(new Vector2(10));

        Assert.Equal(["front", "back"], clicked);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_hides_the_rest_from_taps()
    {
        var rows = ShowList(followsEnd: false);

        Press(new Vector2(50, 250));
        // The drag moves the list by 100 and ends on the same row that it began on, yet it must
        // not count as a click.
        Press(new Vector2(50, 180), new Vector2(50, 120), new Vector2(50, 80));
        Assert.Empty(clicked);

        Press(new Vector2(50));
        Stage.Pointer.Wheel(new Vector2(0, 99));
        Press(new Vector2(50));

        // After the drag, pixel 50 is at 150 in the list, which is row 1. The wheel is stopped at
        // the end, 500 - 200 = 300, so the same pixel is then at 350, in row 3.
        Assert.Equal(["1", "3"], clicked);
        Assert.Equal(-300, rows.Offset.Y);
    }

    [Fact]
    public void A_log_stays_at_its_newest_line()
    {
        ShowList(followsEnd: true).Add(NewButton("newest"));

        // Six rows are 600 high; following the end shifts them by 400, so pixel 190 falls at 590,
        // in the added row.
        Press(new Vector2(50, 190));

        Assert.Equal(["newest"], clicked);
    }

    [Fact]
    public void Nothing_is_drawn_again_until_something_visible_changes()
    {
        var hidden = Show(new Text { Active = false });
        var button = ShowList(followsEnd: true).Children[^1];
        // Draws once so that the stage starts with nothing left to draw.
        PixelAt(0, 0);

        // Four things that must not cause a redraw: setting the same colour again, changing a
        // hidden text, moving over empty canvas and letting time pass.
        button.Background = Red;
        hidden.Value = "unseen";
        Stage.Pointer.MoveTo(new Vector2(900));
        Stage.Step(1);
        Assert.False(Stage.NeedsDrawing);

        // Entering a button changes how it looks and the cursor; moving on within it changes
        // nothing.
        Stage.Pointer.MoveTo(new Vector2(50));
        Assert.Equal((true, CursorShape.Hand), (Stage.NeedsDrawing, Stage.Pointer.Cursor));
        PixelAt(0, 0);
        Stage.Pointer.MoveTo(new Vector2(55));
        Assert.False(Stage.NeedsDrawing);
    }

    private Button NewButton(string name)
    {
        var button = new Button { Width = 100, Height = 100, Background = Red };
        button.Clicked += () => clicked.Add(name);
        return button;
    }

    /// <summary>Five rows, of which two are in view.</summary>
    private Column ShowList(bool followsEnd)
    {
        var rows = Show(new Scroll { Width = 100, Height = 200, FollowsEnd = followsEnd }).Add(new Column());
        for (var i = 0; i < 5; i++)
        {
            rows.Add(NewButton($"{i}"));
        }

        return rows;
    }
}
