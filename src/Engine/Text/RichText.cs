/*
 * Turns marked-up text into a flat list of glyphs, one for each code point, with the tags
 * themselves left out. Parse walks the matches of Tag, lets Append add the text before each one in
 * the style that held there, and then changes the style through Apply or restores it from a stack.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>Reads the tags b, i, color and size. Anything else in angle brackets is ordinary text.</summary>
internal static partial class RichText
{
    public static List<Glyph> Parse(string text, FontStyle font, bool readTags)
    {
        var glyphs = new List<Glyph>(text.Length);
        // Only a carrier of font and colour: Append puts the real code point in place of the 0.
        var style = new Glyph(0, font);
        var position = 0;
        if (readTags && text.Contains('<'))
        {
            var outer = new Stack<Glyph>();
            foreach (Match tag in Tag().Matches(text))
            {
                Append(glyphs, text.AsSpan(position, tag.Index - position), style);
                position = tag.Index + tag.Length;
                if (tag.Groups["open"].Success)
                {
                    outer.Push(style);
                    style = Apply(style, tag.Groups["open"].Value, tag.Groups["value"].Value);
                }
                else if (outer.TryPop(out var restored))
                {
                    // A closing tag undoes the latest open one, whichever name it bears; with
                    // nothing open it is dropped.
                    style = restored;
                }
            }
        }

        Append(glyphs, text.AsSpan(position), style);
        return glyphs;
    }

    private static Glyph Apply(Glyph style, string tag, string value) => tag switch
    {
        "b" => style with { Font = style.Font with { Bold = true } },
        "i" => style with { Font = style.Font with { Italic = true } },
        "size" => style with { Font = style.Font with { Size = int.Parse(value, CultureInfo.InvariantCulture) } },
        _ => Color.TryParse(value, out var color) ? style with { Color = color } : style,
    };

    private static void Append(List<Glyph> glyphs, ReadOnlySpan<char> text, Glyph style)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            glyphs.Add(style with { CodePoint = rune.Value });
        }
    }

    /// <summary>
    /// The pattern allows a size three digits at most, so int.Parse cannot overflow. A closing tag
    /// leaves the group "open" unset, which is how Parse tells the two kinds apart.
    /// </summary>
    [GeneratedRegex(
        "<(?<open>b|i)>|<(?<open>size)=(?<value>[0-9]{1,3})>|<(?<open>color)=(?<value>#[0-9a-fA-F]+)>"
        + "|</(b|i|size|color)>")]
    private static partial Regex Tag();
}
