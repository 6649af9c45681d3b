/*
 * Opens the stock screens one after another and checks what they show, when they close and in
 * which order their callbacks run. Time is moved in chosen steps, so the limits of fades and
 * toasts can be read from the numbers. Callbacks made by the last helper write their names to a
 * shared list, and an empty panel list shows that a screen has closed.
 */
namespace Homeward.Tests;

/// <summary>Hints, floating texts, the fade, tips, toasts and the slider.</summary>
public sealed class StockDialogTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An empty label falls back to the standard confirm text, and a given one replaces it; the
    /// cancel label stays as it is.
    /// </summary>
    [Theory]
    [InlineData("", "确定", "ok")]
    [InlineData("走", "走", "ok")]
    [InlineData("走", "取消", "cancel")]
    public void A_hint_shows_its_text_unchanged_and_closes_on_its_answer(string okLabel, string tapped, string answer)
    {
        // The text holds brackets and a literal backslash with n, so reading it as markup or as an
        // escape would change what is shown.
        Panels.OpenCommonHint(@"[x]\n", Call("ok"), Call("cancel"), okLabel);
        Assert.Contains(@"[x]\n", game.VisibleTexts);

        game.TapText(tapped);

        Assert.Equal([answer], calls);
        Assert.Empty(Panels.panelList);
    }

    [Fact]
    public void A_floating_text_fades_away_and_is_as_visible_as_new_when_reused()
    {
        Panels.OpenFloatWindow("一");
        var text = game.Panel<FloatWindowPanel>();
        // A quarter second into the fade the text is about half visible, so the fade lasts about
        // half a second and the next 0.3 seconds end it.
        game.Advance(text.showTime + 0.25f);
        Assert.InRange(text.Node.Alpha, 0.4f, 0.6f);
        game.Advance(0.3f);

        Panels.OpenFloatWindow("二");

        Assert.Same(text, Assert.Single(Panels.panelList));
        // The reused window ended its last life invisible, so opening it must set the alpha back.
        Assert.Equal(1, text.Node.Alpha);
    }

    [Fact]
    public void The_fade_does_its_work_in_the_dark_and_drops_a_second_request()
    {
        Panels.PingPongBlackMask(Call("work"), Call("closed"));
        // Asked for while the first fade is running, this one is dropped whole: neither of its
        // callbacks is ever called.
        Panels.PingPongBlackMask(Call("second"), Call("second"));

        // The screen is fully dark after 0.25 seconds, two steps of 0.125, and the work is not
        // done before that.
        game.Frame(0.125f);
        Assert.Empty(calls);
        game.Frame(0.125f);
        Assert.Equal(1, game.Panel<BlackMaskPanel>().img.Alpha);
        game.Advance(0.3f);

        Assert.Equal(["work", "closed"], calls);
        Assert.Empty(Panels.panelList);
    }

    [Fact]
    public void One_long_frame_runs_the_whole_fade_in_order()
    {
        Panels.PingPongBlackMask(Call("work"), () => calls.Add($"open: {game.IsOpen<BlackMaskPanel>()}"));

        game.Frame(0.2f);
        // The first frame stops short of the dark at 0.25, and this one passes both the dark and
        // the end. The work, the closing and the last callback must all run in it, in that order,
        // so the callback finds the mask closed.
        game.Frame(0.4f);

        Assert.Equal(["work", "open: False"], calls);
    }

    [Fact]
    public void A_tip_stays_for_a_release_inside_it_and_passes_a_tap_outside_on_before_it_closes()
    {
        // The button lies on a layer below the tip, so it is clicked only if the tip lets the tap
        // through.
        var button = Panels.trans_layer1.Add(new Button { Anchor = Anchor.TopLeft, Width = 100, Height = 100 });
        button.Clicked += () => calls.Add($"open: {game.IsOpen<TipsPanel>()}");
        Panels.OpenPanel<TipsPanel>(Panels.trans_layer2, "提示", new Vector2(900, 500));

        // Pressed over the button but released inside the tip, this neither closes the tip nor
        // clicks. The tap after it falls outside, and the button still sees the tip open.
        game.Drag(new Vector2(50), new Vector2(900, 510));
        game.TapAt(new Vector2(50));

        Assert.Equal(["open: True"], calls);
        Assert.Empty(Panels.panelList);
    }

    [Theory]
    [InlineData(0, -50)]
    [InlineData(1920, 1075)]
    public void A_tip_is_moved_wholly_onto_the_screen(float x, float y)
    {
        var tip = Panels.OpenPanel<TipsPanel>(Panels.trans_layer2, new string('长', 60), new Vector2(x, y))!;

        var bounds = tip.trans_content!.WorldBounds;
        // The first case is pushed back from above the top edge into the upper left corner, the
        // second into the lower right, where rounding absorbs fractions from the layout.
        Assert.Equal(
            x == 0 ? (0, 0) : (1920, 1080),
            x == 0 ? (bounds.Left, bounds.Top) : (MathF.Round(bounds.Right), MathF.Round(bounds.Bottom)));
        // The box must grow with its text, leaving a fixed 21 units of height around it.
        Assert.Equal(tip.txt_des.Block.Size.Y + 21, bounds.Height, precision: 2);
    }

    [Fact]
    public void Toasts_share_one_screen_leave_in_turn_and_are_forgotten()
    {
        Panels.AddTongZhi(TongZhiType.Common, "一");
        game.Advance(0.5f);
        Panels.AddTongZhi(TongZhiType.Common, "二");

        // At 3.7 seconds both toasts show, at 4.0 the first is gone, and at 4.5 the second, which
        // began half a second later. The screen itself stays open with no widgets left in its
        // list.
        game.Advance(3.2f);
        Assert.Equal(["一", "二"], game.VisibleTexts);
        game.Advance(0.3f);
        Assert.Equal(["二"], game.VisibleTexts);
        game.Advance(0.5f);

        Assert.Empty(Assert.Single(Panels.panelList).Singles);
    }

    /// <summary>
    /// Zero counts as a loss and carries no sign. The plus is added for a gain, while the minus is
    /// part of the number.
    /// </summary>
    [Theory]
    [InlineData(3, "获得", "+3")]
    [InlineData(0, "失去", "0")]
    [InlineData(-5, "失去", "-5")]
    public void An_item_toast_tells_gain_from_loss(long count, string verb, string amount)
    {
        game.Restart();
        var money = ItemStack.Of(ItemIdType.Money, count);

        Panels.AddTongZhi(TongZhiType.Consume, "", money);

        // Compares just the last two texts, so others that are visible after the restart do not
        // matter.
        Assert.Equal([verb, DataTable.FindItemSetting(money.settingId)!.Name + amount], game.VisibleTexts[^2..]);
    }

    [Fact]
    public void The_slider_starts_at_one_and_snaps_to_whole_numbers()
    {
        var panel = Panels.OpenPanel<ChooseSliderPanel>(
            Panels.trans_layer4, 1, 4, (Action<int>)(chosen => calls.Add($"{chosen}")))!;
        Assert.Equal("1", panel.txt_choosedNum.Value);

        // At 0.7 of the width the choice is 0.7 × 4 = 2.8, which snaps to 3, and the slider's
        // value becomes 3 / 4 = 0.75.
        game.Drag(panel.slider.WorldPosition, panel.slider.LocalToWorld(panel.slider.Size * 0.7f));
        Assert.Equal(0.75f, panel.slider.Value);
        game.Tap(panel.btn_confirm);

        Assert.Equal(["3"], calls);
    }

    private Action Call(string name) => () => calls.Add(name);
}
