using System.Collections.Concurrent;

namespace Engine;

/// <summary>The running scene. The host steps it once a frame, feeds it input and asks it for pictures.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Component> stepping = [];
    private readonly HashSet<Sprite> expectedBackdrops = [];
    private long drawnRevision;

    public Stage()
    {
        current = this;
        Canvas = Root.Add(new Canvas());
        Camera = Root.Add(new Node { Name = "Camera" });
        Pointer = new Pointer(this);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>Holds the canvas, the camera and every object that is not drawn.</summary>
    public Node Root { get; } = new();

    public Canvas Canvas { get; }

    /// <summary>Where sounds are heard, and what carries any <see cref="IImageEffect"/>.</summary>
    public Node Camera { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    /// <summary>Whether the picture has changed since it was last drawn.</summary>
    public bool NeedsDrawing => Canvas.NeedsPainting || drawnRevision != PropertyBlock.Revision;

    internal RoutineRunner Routines { get; } = new();

    internal List<Tween> Tweens { get; } = [];

    /// <summary>Runs game code so that its failure is logged and the game goes on.</summary>
    public static void Guard(Action action) => Guard(action, static action => action());

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Step(float deltaTime)
    {
        var routinesBefore = Routines.Count;
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
        {
            Guard(action);
        }

        ForEachActive(deltaTime, static (component, time) => component.Step(time));
        Routines.Step(deltaTime, routinesBefore);
        Tween.StepAll(Tweens, deltaTime);
        ForEachActive(deltaTime, static (component, time) => component.AfterStep(time));
        Keyboard.EndFrame();
    }

    public void ChangeFocus(bool focused) =>
        ForEachActive(focused, static (component, has) => component.ChangeFocus(has));

    /// <summary>Draws the whole picture into a surface of the canvas's screen size.</summary>
    /// <param name="draft">Prefers speed to sharpness, as while the window is being resized.</param>
    public void Draw(SKSurface surface, bool draft = false)
    {
        Pointer.RefreshHover();
        RasterCache.BeginFrame(Canvas.ScreenSize);
        using (var commands = Record(draft))
        using (var pixels = surface.PeekPixels())
        {
            RasterCache.FinishFrame();
            Bands.Draw(commands, SKMatrix.Identity, pixels, clear: false);
        }

        foreach (var effect in Camera.Components.OfType<IImageEffect>())
        {
            using var picture = surface.Snapshot();
            effect.OnRenderImage(picture, surface.Canvas);
        }

        (Canvas.NeedsPainting, drawnRevision) = (false, PropertyBlock.Revision);
        PrepareExpectedBackdrops();
    }

    /// <summary>
    /// Has a picture that will soon cover the window rasterised in the background, after the next drawing.
    /// </summary>
    public void ExpectBackdrop(Sprite backdrop) => expectedBackdrops.Add(backdrop);

    public void Dispose()
    {
        Root.Destroy();
        current = current == this ? null : current;
    }

    // At once, and not at the next frame: by then a pool may have made the node active again for another purpose.
    internal static void OnDeactivated() => current?.Routines.StopInactive();

    internal static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private SKPicture Record(bool draft)
    {
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(SKRect.Create(Canvas.ScreenSize.X, Canvas.ScreenSize.Y));
        var cover = Canvas.FindCover(SKRect.Inflate(Canvas.Frame, -1, -1));
        if (cover is null)
        {
            recording.Clear(SKColors.Black);
        }

        using (var painter = new Painter(recording, Canvas.PixelScale, cover) { IsDraft = draft })
        {
            Canvas.Paint(painter);
        }

        return recorder.EndRecording();
    }

    private void PrepareExpectedBackdrops()
    {
        foreach (var backdrop in expectedBackdrops)
        {
            RasterCache.Prepare(backdrop, RasterCache.PixelSize(backdrop.SizeToCover(Canvas.Size), Canvas.PixelScale));
        }

        expectedBackdrops.Clear();
    }

    private void ForEachActive<T>(T argument, Action<Component, T> step)
    {
        stepping.Clear();
        Root.CollectActive(stepping);
        foreach (var component in stepping)
        {
            // An earlier step of this frame may have closed it.
            if (component.Node.ActiveInHierarchy)
            {
                Guard((step, component, argument), static call => call.step(call.component, call.argument));
            }
        }
    }
}
