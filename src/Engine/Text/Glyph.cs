namespace Engine;

/// <summary>One character of a text with its style and, once laid out, its place.</summary>
/// <param name="Color">Null for the text's own colour.</param>
public record struct Glyph(int CodePoint, FontStyle Font, Color? Color = null)
{
    // The part of a Chinese character's square that lies above the baseline.
    internal const float Ascent = 0.88f;

    /// <summary>The left end of the character's baseline.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Set on every glyph but the first of a word that a widget keeps on one line.</summary>
    internal bool JoinsPrevious { get; set; }

    public readonly float Advance => CodePoint == '\n' ? 0 : Fonts.Glyph(Font, CodePoint).Advance;

    public readonly bool IsBlank => CodePoint is ' ' or '\n';

    public readonly SKRect Box => SKRect.Create(Position.X, Position.Y - Font.Size * Ascent, Advance, Font.Size);
}
