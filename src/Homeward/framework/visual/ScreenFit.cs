namespace Homeward.Framework;

/// <summary>Keeps the whole design area in the window, whatever the window's shape.</summary>
public sealed class ScreenFit : Component
{
    public static float width;
    public static float height;

    public required Canvas canvasScaler;

    /// <summary>No text of the design is smaller, in canvas units.</summary>
    public const float SmallestFontSize = 24;

    /// <summary>Below this many points a Chinese character's strokes run together.</summary>
    public const float SmallestReadablePoints = 12;

    private const float DesignRatio = 9f / 16;

    /// <summary>
    /// The smallest window, in points, in which the smallest text can still be read; any shape at least this wide
    /// and this high scales the canvas by at least the same.
    /// </summary>
    public static Vector2 SmallestWindow => Canvas.DesignSize * (SmallestReadablePoints / SmallestFontSize);

    public void Refresh()
    {
        (width, height) = (canvasScaler.ScreenSize.X, canvasScaler.ScreenSize.Y);
        var match = height / width > DesignRatio ? 0 : 1;
        if (canvasScaler.MatchWidthOrHeight != match)
        {
            canvasScaler.MatchWidthOrHeight = match;
        }
    }

    protected override void OnStart() => Refresh();

    protected override void OnFrame(float deltaTime) => Refresh();
}
