namespace Engine;

/// <summary>The ways in which a node places its children.</summary>
public enum LayoutKind
{
    /// <summary>Each child by its own anchor and edge distances.</summary>
    Anchors,
    Row,
    Column,

    /// <summary>Left to right, going on in a new line when one is full.</summary>
    Grid,
}
