/*
 * Turns a style and a code point into a glyph number and an advance through three caches. Glyph
 * asks Get for the sized font and Get asks Face for the typeface, each doing its work only on a
 * miss and storing the result. The dictionaries have no lock, so calls must not overlap. The fonts
 * handed out are the cached ones, so a caller must not dispose them.
 */
namespace Engine;

/// <summary>Finds the system's Simplified Chinese fonts and remembers their glyphs.</summary>
public static class Fonts
{
    // Asked for by name: matching by character tends to return the Japanese face.
    private static readonly string[] SansFamilies =
    [
        "Noto Sans CJK SC",
        "Noto Sans SC",
        "Source Han Sans SC",
        "Microsoft YaHei",
        "PingFang SC",
        "WenQuanYi Micro Hei",
    ];

    /// <summary>
    /// The sans families close the list, so a system without a serif face can still find a Chinese
    /// one.
    /// </summary>
    private static readonly string[] SerifFamilies =
        ["Noto Serif CJK SC", "Noto Serif SC", "Source Han Serif SC", "Songti SC", "SimSun", .. SansFamilies];

    /// <summary>
    /// A null is stored too, so a failed search through the families is not repeated.
    /// </summary>
    private static readonly Dictionary<(bool Serif, bool Bold), SKTypeface?> Faces = [];
    private static readonly Dictionary<FontStyle, SKFont> Sized = [];
    private static readonly Dictionary<(FontStyle Style, int CodePoint), (ushort Id, float Advance)> Glyphs = [];

    /// <summary>Opens the faces ahead of their first use, on any one thread while no text is laid out.</summary>
    /// <returns>Whether there is a Chinese font.</returns>
    public static bool Warm()
    {
        Face(serif: false, bold: true);
        Face(serif: true, bold: true);
        return Face(serif: false, bold: false) is not null;
    }

    internal static SKFont Get(FontStyle style)
    {
        if (!Sized.TryGetValue(style, out var font))
        {
            // Italic plays no part in the choice of face: the upright one is slanted, so a point
            // 20 above the baseline moves 4 to the right.
            font = Sized[style] = new SKFont(Face(style.Serif, style.Bold) ?? SKTypeface.Default, style.Size)
            {
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
                SkewX = style.Italic ? -0.2f : 0,
            };
        }

        return font;
    }

    internal static (ushort Id, float Advance) Glyph(FontStyle style, int codePoint)
    {
        if (!Glyphs.TryGetValue((style, codePoint), out var glyph))
        {
            var font = Get(style);
            var id = font.GetGlyph(codePoint);
            glyph = Glyphs[(style, codePoint)] = (id, font.MeasureText([id]));
        }

        return glyph;
    }

    private static SKTypeface? Face(bool serif, bool bold)
    {
        if (!Faces.TryGetValue((serif, bold), out var face))
        {
            face = Faces[(serif, bold)] = (serif ? SerifFamilies : SansFamilies)
                .Select(family =>
                    SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal))
                .FirstOrDefault(candidate => candidate is not null && CanWriteChinese(candidate));
        }

        return face;
    }

    private static bool CanWriteChinese(SKTypeface face)
    {
        using var font = new SKFont(face);
        // This is a simplified form, unlike 歸 or 帰, so a face without it is passed over even when
        // its name matched.
        return font.ContainsGlyph('归');
    }
}
