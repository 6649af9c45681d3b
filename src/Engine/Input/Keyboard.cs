namespace Engine;

/// <summary>Hands keys and typed text to the focused text field, or to the game when there is none.</summary>
public sealed class Keyboard
{
    private readonly HashSet<Key> pressed = [];

    /// <summary>The field being edited. The host runs the input method while there is one.</summary>
    public TextField? Focused
    {
        get => field is { ActiveInHierarchy: true } ? field : null;
        set
        {
            field?.SetFocused(false);
            field = value;
            field?.SetFocused(true);
        }
    }

    /// <summary>Whether the key went down since the last frame, outside any text field.</summary>
    public bool WentDown(Key key) => pressed.Contains(key);

    public void Press(Key key)
    {
        if (Focused is { } input)
        {
            Stage.Guard(key, input.Press);
        }
        else
        {
            pressed.Add(key);
        }
    }

    public void Type(string text) => Stage.Guard(() => Focused?.Type(text));

    /// <summary>Shows the text that the input method has not committed yet.</summary>
    public void Compose(string text) => Focused?.Compose(text);

    internal void EndFrame() => pressed.Clear();
}
