namespace Engine;

/// <summary>The keys that the engine tells apart.</summary>
public enum Key
{
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    W,
}
