namespace Engine;

/// <summary>A node whose children fill line after line.</summary>
public sealed class Grid : Node
{
    public Grid() => Layout = LayoutKind.Grid;
}
