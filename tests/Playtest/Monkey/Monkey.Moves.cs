namespace Homeward.Playtest;

// What the monkey does with the mouse, the keyboard and the window.
internal sealed partial class Monkey
{
    // The window never hands the game a longer step.
    private const float LongestFrame = 0.1f;

    private static readonly (int Width, int Height)[] WindowSizes =
        [(1920, 1080), (1280, 720), (1024, 768), (2400, 1080), (640, 360), (700, 1100)];

    private static readonly string[] Scribbles = ["阿明", " ", "<b>", "😀", "a\nb", new('长', 40)];

    private Pointer Mouse => game.Stage.Pointer;

    private void AimedTap()
    {
        Click(Aim());
        Pause();

        // Most videos are left to play, or no reward would ever be earned.
        if (game.IsOpen<AdviceVideoPanel>() && random.Next(3) > 0)
        {
            Pass(AdviceVideoPanel.Seconds - (random.NextSingle() - 0.7f));
        }
    }

    /// <summary>A stalled frame delivers several taps at once, so some have no frame between them.</summary>
    private void DoubleTap()
    {
        var point = Aim();
        Click(point);
        for (var more = random.Next(1, 4); more > 0; more--)
        {
            Pass(random.Next(3) * 0.07f);
            Click(random.Next(3) > 0 ? point : TryAim() ?? point);
        }

        Pause();
    }

    private void BlindTap()
    {
        Click(Anywhere());
        Pause();
    }

    /// <summary>Whatever was pressed may have closed, or come back as something else, by the release.</summary>
    private void HeldTap()
    {
        game.MoveTo(Aim());
        Mouse.Press();
        Pass(random.NextSingle() * 2);
        Release();
        Pause();
    }

    private void Drag()
    {
        var (from, to) = (random.Next(2) == 0 ? Aim() : Anywhere(), Anywhere());
        Note($"drag from {from} to {to}");
        game.Drag(from, to);
    }

    private void Wheel()
    {
        game.MoveTo(Anywhere());
        Note($"wheel over {Mouse.HitTest(Mouse.Position)}");
        Mouse.Wheel(new Vector2(random.Next(-1, 2), random.Next(-9, 10)));
        game.Frame();
    }

    private void Type()
    {
        var (text, key) = (random.GetItems(Scribbles, 1)[0], random.GetItems(Enum.GetValues<Key>(), 1)[0]);
        Note($"type {text} and {key}");
        game.Stage.Keyboard.Type(text);
        game.Stage.Keyboard.Press(key);
        game.Frame();
    }

    private void Resize()
    {
        var (width, height) = random.GetItems(WindowSizes, 1)[0];
        Note($"resize to {width}x{height}");
        game.Resize(width, height);
        outing.Resizes++;
    }

    private void Draw()
    {
        Note("draw");
        game.Render().Dispose();
        outing.Pictures++;
    }

    private void Dawdle() => Pass(random.NextSingle() * 3);

    /// <summary>
    /// Long enough for the minute's save, for the pools to thin out, and now and then for a new date.
    /// </summary>
    private void WalkAway()
    {
        Note("walk away");
        game.Stage.ChangeFocus(false);
        game.Clock.Now += TimeSpan.FromHours(random.Next(12));
        Pass(70);
        game.Stage.ChangeFocus(true);
    }

    private Vector2 Anywhere() => game.Stage.Canvas.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private void Click(Vector2 point)
    {
        game.MoveTo(point);
        Mouse.Press();
        Release();
    }

    private void Release()
    {
        outing.Taps++;
        outing.TapsInFades += game.IsOpen<BlackMaskPanel>() || game.IsOpen<EnterGameMaskPanel>() ? 1 : 0;
        Note(Mouse.HitTest(Mouse.Position)?.ToString() ?? "nothing");
        Mouse.Release();
    }

    /// <summary>From one frame to a third of a second, so that the next tap often falls into an animation.</summary>
    private void Pause() => Pass(GameDriver.FrameTime + (random.Next(4) * LongestFrame));

    private void Pass(float seconds)
    {
        for (var left = seconds; left > 0; left -= LongestFrame)
        {
            web.AnswerWhatIsDue();
            game.Frame(Math.Min(left, LongestFrame));
        }
    }
}
