namespace Engine;

/// <summary>A node whose children stand side by side.</summary>
public sealed class Row : Node
{
    public Row() => Layout = LayoutKind.Row;
}
