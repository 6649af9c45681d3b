namespace Engine;

/// <summary>What the pointer is doing to a node.</summary>
public enum PointerState
{
    Away,
    Hovering,
    Pressed,
}
