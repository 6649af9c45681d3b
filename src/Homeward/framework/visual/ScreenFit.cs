namespace Homeward.Framework;

/// <summary>Keeps the whole design area in the window, whatever the window's shape.</summary>
public sealed class ScreenFit : Component
{
    public static float width;
    public static float height;

    public required Canvas canvasScaler;

    private const float DesignRatio = 9f / 16;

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
