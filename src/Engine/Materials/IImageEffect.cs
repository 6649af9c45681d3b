namespace Engine;

/// <summary>
/// A component of the camera that gets the finished picture and draws what the player sees in its place.
/// </summary>
public interface IImageEffect
{
    void OnRenderImage(SKImage source, SKCanvas destination);
}
