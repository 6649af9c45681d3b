/*
 * Edits a single line by replacing Value around a caret, while text still being composed is only
 * drawn at the caret and stays out of Value. Type commits characters, Press handles keys and OnTap
 * places the caret. Caret offsets count UTF-16 units but glyphs count code points, so OnTap and
 * EdgeAfter convert between them.
 */
using System.Globalization;

namespace Engine;

/// <summary>One line of text that the player edits, with an input method if they use one.</summary>
public sealed class TextField : Text
{
    private int charactersAfterCaret;
    private string composition = "";
    private bool focused;

    public TextField()
    {
        TakesTaps = true;
        // With tags unread, each code point of the drawn text is one glyph, which the caret
        // arithmetic relies on.
        Rich = Wraps = false;
    }

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    /// <summary>Given the present text and a typed character, says whether the character is accepted.</summary>
    public Func<string, string, bool>? Validate { get; set; }

    public override CursorShape Cursor => CursorShape.Text;

    protected override string DrawnText => Value.Insert(Caret, composition);

    // Kept as a distance from the end, so that a text set from code has the caret behind it.
    private int Caret
    {
        // A shorter text set from code can leave the stored distance larger than its length; the
        // caret then stands at 0.
        get => Math.Max(Value.Length - charactersAfterCaret, 0);
        set => Restyle(ref charactersAfterCaret, Value.Length - value);
    }

    /// <summary>
    /// Steps by whole text elements, so a letter and its combining accent go together; at the start
    /// the result is 0.
    /// </summary>
    private int PreviousCharacter => StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < Caret);

    private int NextCharacter => Caret + StringInfo.GetNextTextElementLength(Value, Caret);

    public void Focus() => Stage.Current.Keyboard.Focused = this;

    internal void SetFocused(bool hasFocus)
    {
        Compose("");
        Restyle(ref focused, hasFocus);
    }

    internal void Compose(string text) => Reflow(ref composition, text);

    internal void Type(string text)
    {
        // The committed text takes the place of the composition, which would otherwise be drawn
        // beside it.
        Compose("");
        foreach (var rune in text.EnumerateRunes())
        {
            var character = rune.ToString();
            if (!System.Text.Rune.IsControl(rune) && (Validate?.Invoke(Value, character) ?? true))
            {
                // The distance from the end stays the same, so the caret lands behind the new
                // character: with the caret before c, "abc" becomes "abxc" and the caret still
                // stands before c. Validate sees each accepted character in the text before it
                // judges the next.
                Value = Value.Insert(Caret, character);
            }
        }
    }

    internal void Press(Key key)
    {
        // While a word is being composed, the keys belong to the input method.
        if (composition != "")
        {
            return;
        }

        switch (key)
        {
            case Key.Enter:
                Submitted?.Invoke();
                break;
            case Key.Backspace:
                Erase(PreviousCharacter, Caret);
                break;
            case Key.Delete:
                Erase(Caret, NextCharacter);
                break;
            default:
                Caret = key switch
                {
                    Key.Left => PreviousCharacter,
                    Key.Right => NextCharacter,
                    Key.Home => 0,
                    Key.End => Value.Length,
                    _ => Caret,
                };
                break;
        }
    }

    protected internal override void OnTap(Vector2 point)
    {
        Focus();
        // A tap right of a character's middle puts the caret behind it.
        var passed = Block.Glyphs.ToArray().Count(glyph => glyph.Box.MidX < point.X);
        Caret = Value.EnumerateRunes().Take(passed).Sum(rune => rune.Utf16SequenceLength);
    }

    protected override void PaintContent(Painter painter)
    {
        painter.Clip(Box);
        base.PaintContent(painter);
        if (focused)
        {
            // Without a composition both edges coincide, so the underline has no length and only
            // the caret shows.
            var (from, to) = (EdgeAfter(Caret), EdgeAfter(Caret + composition.Length));
            var (top, bottom) = (Box.MidY - FontSize * 0.6f, Box.MidY + FontSize * 0.6f);
            painter.DrawLine(new(from, bottom), new(to, bottom), Color, 2);
            painter.DrawLine(new(to, top), new(to, bottom), Color, 2);
        }
    }

    private float EdgeAfter(int length)
    {
        var count = DrawnText[..length].EnumerateRunes().Count();
        return count > 0 ? Block.Glyphs[count - 1].Box.Right : Padding.Left;
    }

    private void Erase(int from, int to)
    {
        Value = Value.Remove(from, to - from);
        // Must follow the removal, because the setter measures from the new end. Deleting b from
        // "abc" with the caret at 1 leaves a stored distance of 2, which in "ac" would mean 0.
        Caret = from;
    }
}
