namespace Engine;

/// <summary>The cursors that a node can ask for.</summary>
public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
