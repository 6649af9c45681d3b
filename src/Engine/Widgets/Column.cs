namespace Engine;

/// <summary>A node whose children stand one below the other.</summary>
public sealed class Column : Node
{
    public Column() => Layout = LayoutKind.Column;
}
