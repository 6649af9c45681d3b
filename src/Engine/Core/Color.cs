/*
 * Holds a colour as four floats, converting from bytes or hex text on the way in and to Skia's
 * 8-bit colour on the way out.
 */
namespace Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color White = new(1, 1, 1);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(string text, out Color color)
    {
        // Alpha is preset to 255, so "#ff0000", which fills only three bytes, comes out opaque.
        Span<byte> bytes = [0, 0, 0, 255];
        // The length is checked first, so the digits fit the four bytes. A wrong digit gives false
        // and a transparent black.
        var valid = text is ['#', ..] and { Length: 7 or 9 }
            && Convert.FromHexString(text.AsSpan(1), bytes, out _, out _) == System.Buffers.OperationStatus.Done;
        color = valid ? FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]) : default;
        return valid;
    }

    /// <summary>
    /// Tints channel by channel: White changes nothing, and two alphas of 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = Math.Clamp(alpha, 0, 1) };

    internal SKColor ToSkia(float opacity = 1) => (SKColor)new SKColorF(R, G, B, A * opacity);
}
