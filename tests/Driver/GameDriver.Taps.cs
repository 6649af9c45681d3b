namespace Homeward.Driver;

// What a player does. Every tap goes through hit-testing, so a covered or off-screen button cannot be tapped.
public sealed partial class GameDriver
{
    // The middle first; the others find the free part of a button that something else partly covers.
    private static readonly Vector2[] AimPoints =
    [
        new(0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.1f, 0.5f), new(0.9f, 0.5f),
        new(0.01f, 0.5f), new(0.995f, 0.995f),
    ];

    /// <summary>Raised just before the button goes down.</summary>
    public event Action? Tapping;

    /// <summary>Scrolls <paramref name="node"/> into view, taps it and lets one frame pass.</summary>
    public void Tap(Node? node)
    {
        ArgumentNullException.ThrowIfNull(node);
        ScrollTo(node);
        TapAt(AimAt(node) ?? throw new DriverException($"{node} cannot be tapped: {Obstacle(node)}."));
    }

    /// <summary>Taps the topmost button that bears <paramref name="label"/>.</summary>
    public void TapText(string label) => Tap(
        Visible<Text>()
            .Where(text => text.Value == label)
            .SelectMany(text => text.Ancestors().OfType<Button>().Take(1))
            .LastOrDefault()
        ?? throw new DriverException($"No button says \"{label}\". Open: {OpenPanelNames}."));

    public bool CanTap(Node node)
    {
        ScrollTo(node);
        return AimAt(node) is not null;
    }

    public void TapAt(Vector2 canvasPoint)
    {
        MoveTo(canvasPoint);
        Tapping?.Invoke();
        Stage.Pointer.Press();
        Stage.Pointer.Release();
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Stage.Pointer.Press();
        MoveTo(to);
        Stage.Pointer.Release();
        Frame();
    }

    public void MoveTo(Vector2 canvasPoint) => Stage.Pointer.MoveTo(canvasPoint * Stage.Canvas.PixelScale);

    /// <summary>Taps the field, erases what it holds and types <paramref name="text"/>.</summary>
    public void Type(TextField field, string text)
    {
        Tap(field);
        Stage.Keyboard.Press(Key.End);
        for (var left = field.Value.Length; left > 0; left--)
        {
            Stage.Keyboard.Press(Key.Backspace);
        }

        Stage.Keyboard.Type(text);
        Frame();
    }

    /// <summary>Sits through the video that a tap has asked for, until its reward is handed over.</summary>
    public void WatchVideo()
    {
        AdvanceUntil(IsOpen<AdviceVideoPanel>);
        AdvanceUntil(() => !IsOpen<AdviceVideoPanel>());
        Frame();
    }

    /// <summary>A point at which a tap would reach <paramref name="node"/> as it lies now, if there is one.</summary>
    public Vector2? AimAt(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            return null;
        }

        var screen = Stage.Canvas.WorldBounds;
        return AimPoints
            .Select(fraction => node.LocalToWorld(node.Size * fraction))
            .Where(point => screen.Contains(point) && Stage.Pointer.HitTest(point) == node)
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    private string Obstacle(Node node) =>
        node.ActiveInHierarchy ? $"its middle shows {Stage.Pointer.HitTest(node.WorldPosition)}" : "it is hidden";

    private static void ScrollTo(Node node)
    {
        foreach (var scroll in node.Ancestors().Skip(1).OfType<Scroll>())
        {
            scroll.Reveal(node);
        }
    }
}
