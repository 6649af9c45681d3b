using System.Diagnostics;

namespace Homeward.Desktop;

/// <summary>Runs the frames: input, a step of the game, a new picture if anything changed, and sleep.</summary>
public sealed class FrameLoop(GameWindow window, Stage stage, Speaker? speaker)
{
    // After a stall or a laptop's sleep, timers and animations go on from where the player last saw them.
    private const float LongestStep = 0.1f;

    private readonly WindowInput input = new(window, stage);

    /// <summary>Returns when the window is closed or the game quits.</summary>
    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var (previous, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!Host.Current.QuitRequested)
        {
            var now = clock.Elapsed;
            Frame(Math.Min((float)(now - previous).TotalSeconds, LongestStep));
            previous = now;

            // Counting from when the frame was due keeps oversleeping from lowering the rate.
            due += TimeSpan.FromSeconds(1.0 / Host.Current.TargetFrameRate);
            var rest = due - clock.Elapsed;
            if (rest > TimeSpan.Zero)
            {
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
            }
            else
            {
                due -= rest;
            }
        }
    }

    /// <summary>Runs one frame without sleeping.</summary>
    /// <returns>Whether a picture was drawn.</returns>
    public bool Frame(float deltaTime)
    {
        input.Deliver();
        window.Fit(stage.Canvas);
        stage.Step(deltaTime);
        speaker?.FeedLoops();
        var drawn = window.Present(stage);
        window.Cursor = stage.Pointer.Cursor;
        window.KeepsScreenAwake = Host.Current.KeepScreenAwake;
        window.TextEntryArea = stage.Keyboard.Focused is { } field ? stage.Canvas.ToPixels(field.WorldBounds) : null;
        return drawn;
    }
}
