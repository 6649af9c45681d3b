namespace Engine;

/// <summary>
/// Breaks text into lines by the Chinese rules: anywhere, except inside a word or against punctuation. A word that is
/// longer than a line is broken where the line is full.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）】》」』”’…—～%℃,.;:?!)]~ ";
    private const string NeverLast = "（【《「『“‘([";

    // A text measured to fit exactly must still fit when it is arranged.
    private const float Tolerance = 0.01f;

    /// <summary>The index after the last glyph of the line that begins at <paramref name="start"/>.</summary>
    public static int LineEnd(List<Glyph> glyphs, int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].CodePoint == '\n')
            {
                return i + 1;
            }

            if (i > start && MayBreakBetween(glyphs[i - 1], glyphs[i]))
            {
                lastBreak = i;
            }

            used += glyphs[i].Advance;
            if (used > width + Tolerance && i > start && !glyphs[i].IsBlank)
            {
                return lastBreak > start ? lastBreak : i;
            }
        }

        return glyphs.Count;
    }

    private static bool MayBreakBetween(Glyph before, Glyph after) =>
        !after.JoinsPrevious && MayBreakBetween((char)before.CodePoint, (char)after.CodePoint);

    private static bool MayBreakBetween(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(IsInWord(before) && IsInWord(after));

    private static bool IsInWord(char c) => char.IsAsciiLetterOrDigit(c) || c is '+' or '-' or '/';
}
