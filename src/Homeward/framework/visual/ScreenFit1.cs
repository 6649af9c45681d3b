namespace Homeward.Framework;

/// <summary>Keeps note of the window's size, without fitting anything to it.</summary>
public sealed class ScreenFit1 : Component
{
    public static float width;
    public static float height;

    public void Refresh() => (width, height) = (Stage.Current.Canvas.ScreenSize.X, Stage.Current.Canvas.ScreenSize.Y);

    protected override void OnStart() => Refresh();

    protected override void OnFrame(float deltaTime) => Refresh();
}
