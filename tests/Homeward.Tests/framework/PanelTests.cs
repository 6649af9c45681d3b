/*
 * Checks how screens are stacked, closed, reused and tapped, and how they own the widgets added to
 * them. Screens and widgets come from a pool, so many tests close one, open another and look for
 * traces of its former use. The helpers at the end open a hint or add a toast widget to a screen,
 * and the callbacks write to a shared list that shows their order.
 */
namespace Homeward.Tests;

/// <summary>The life cycle of screens and their widgets.</summary>
public sealed class PanelTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Heavier_screens_lie_on_top_and_among_equals_the_later()
    {
        // Opened before both hints, the floating window must still end up as the last child, which
        // lies on top.
        Panels.OpenFloatWindow("heavy");
        var (earlier, later) = (OpenHint(), OpenHint());

        Assert.Equal([earlier.Node, later.Node, game.Panel<FloatWindowPanel>().Node], Panels.trans_layer4.Children);
    }

    [Fact]
    public void Each_opening_blocks_the_clock_until_its_first_close()
    {
        var (earlier, later) = (OpenHint(), OpenHint());
        Assert.Equal(2, GameTimeManager.Instance.timeBlockCount);

        // The second close must not release the block that the earlier hint still holds: the count
        // goes from 2 to 1 and stays there.
        later.Close();
        later.Close();

        Assert.Equal(1, GameTimeManager.Instance.timeBlockCount);
        Assert.Same(earlier, Panels.GetPanel<OnlyOkHintPanel>());
    }

    [Fact]
    public void A_tap_broadcasts_then_runs_only_the_first_listener_then_clicks_though_the_screen_has_closed()
    {
        var hint = OpenHint(() => calls.Add($"listener after {game.Speaker.Played.Count} sounds"));
        hint.addBtnListener(hint.btn_ok, () => calls.Add("second listener"));
        hint.RegisterEvent(TheEventType.OnBtnClick, () => calls.Add("broadcast"));

        // The listener records how many sounds were played before it ran. Zero shows that the
        // click sound comes after it, and the sound is still played although this tap closes the
        // hint.
        game.Tap(hint.btn_ok);

        Assert.Equal(["broadcast", "listener after 0 sounds"], calls);
        Assert.Equal(["Click"], game.Speaker.Played);
    }

    [Fact]
    public void A_reused_screen_has_none_of_its_old_listeners()
    {
        var hint = OpenHint(() => calls.Add("old"));
        hint.RegisterEvent(TheEventType.OnBtnClick, () => calls.Add("event"));
        hint.Close();

        // The same object must come back, or the test would prove nothing: a new screen could not
        // carry old listeners.
        Assert.Same(hint, OpenHint(() => calls.Add("new")));
        game.Tap(hint.btn_ok);

        Assert.Equal(["new"], calls);
    }

    [Fact]
    public void Widgets_close_with_their_screen_from_the_last_to_the_first()
    {
        var hint = OpenHint();
        SingleViewBase[] opened = [AddToast(hint), AddToast(hint), AddToast(hint)];
        hint.Close();

        hint = OpenHint();

        // The pool hands out what was returned first, so the order in which the widgets come back
        // reveals the order in which they were closed.
        Assert.Equal(opened.Reverse(), [AddToast(hint), AddToast(hint), AddToast(hint)]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_leaves_alone_a_widget_that_the_pool_has_since_given_to_another(bool closedByParent)
    {
        var (first, second) = (OpenHint(), OpenHint());
        var widget = AddToast(first);
        Action close = closedByParent ? () => Panels.CloseAllSingle(first.Node) : widget.Close;
        // Either way of closing returns the widget to the pool, and the second screen then
        // receives it. The first screen must have dropped it by now, or closing that screen would
        // take the widget away from its new owner.
        close();
        Assert.Same(widget, AddToast(second));

        first.Close();

        Assert.True(widget.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Closing_a_layer_passes_over_what_is_no_screen()
    {
        OpenHint();
        // A bare node is reported by the name of its layer and skipped, while the hint beside it
        // is still closed.
        Panels.trans_layer4.Add(new Node());

        Panels.CloseAllPanel(Panels.trans_layer4);

        Assert.Empty(Panels.panelList);
        Assert.Equal(["关闭一个不存在的panel！！Layer4"], game.Errors);
    }

    private static SingleTongZhiView AddToast(PanelBase screen) =>
        screen.AddSingle<SingleTongZhiView>(screen.Node, TongZhiType.Common, "");

    private OnlyOkHintPanel OpenHint(Action? confirmed = null)
    {
        Panels.OpenOnlyOkHint("", confirmed);
        // Tests that open two hints in a row rely on this lookup giving the one just opened.
        return game.Panel<OnlyOkHintPanel>();
    }
}
