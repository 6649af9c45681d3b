/*
 * Stores large numbers as a float mantissa with a power of ten. Arithmetic builds its results with
 * the numeric constructor, which brings them to one normal form. Equality relies on that form,
 * since it compares the two fields as they stand, while order comes from the sign of a difference.
 * Unreadable text and division by zero are logged instead of thrown.
 */
using System.Globalization;

namespace Homeward.Framework;

/// <summary>A number of any size, <see cref="x"/> × 10^<see cref="y"/>, good to about seven digits.</summary>
public readonly struct Long2 : IEquatable<Long2>
{
    public static readonly Long2 zero = new(0);
    public static readonly Long2 one = new(1);

    public readonly float x;

    /// <summary>Never negative.</summary>
    public readonly long y;

    /// <summary>
    /// The power of ten towards which a mantissa is scaled, as far as the exponent allows.
    /// </summary>
    private const int DigitsKept = 7;

    /// <summary>Takes any integer or floating-point number, or a mantissa with its exponent.</summary>
    public Long2(double mantissa, long exponent = 0)
    {
        // Zero has no logarithm; both fields stay 0, whatever exponent was passed.
        if (mantissa != 0)
        {
            // The second bound keeps the exponent from going below 0. So 5 has the shift Max(-6,
            // 0) and stays 5, while 3 with exponent 10 has the shift -7 and becomes 30000000 with
            // exponent 3.
            var shift = Math.Max((long)Math.Round(Math.Log10(Math.Abs(mantissa)) - DigitsKept), -exponent);
            (x, y) = ((float)(mantissa / Math.Pow(10, shift)), exponent + shift);
        }
    }

    /// <summary>Reads "mantissa,exponent"; a bad text is logged and gives zero.</summary>
    public Long2(string text)
    {
        try
        {
            // A wrong number of parts throws here to reach the same catch as an unreadable number;
            // the fields then keep their zeros.
            this = text.Split(',') is [var mantissa, var exponent]
                ? new Long2(
                    float.Parse(mantissa, CultureInfo.InvariantCulture),
                    long.Parse(exponent, CultureInfo.InvariantCulture))
                : throw new FormatException("A mantissa and an exponent are needed.");
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error($"long {text}溢出{e.Message}");
        }
    }

    /// <summary>0 is the mantissa and 1 the exponent.</summary>
    public double this[int index] => index switch
    {
        0 => x,
        1 => y,
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };

    public static implicit operator string(Long2 number) => number.ToString();

    public static Long2 operator +(Long2 a, Long2 b)
    {
        // Aligning to the larger exponent shrinks the other mantissa; a far smaller number
        // vanishes when the sum is rounded to float.
        var exponent = Math.Max(a.y, b.y);
        return new Long2(a.MantissaAt(exponent) + b.MantissaAt(exponent), exponent);
    }

    public static Long2 operator -(Long2 a, Long2 b) => a + b * -1;

    public static Long2 operator *(Long2 a, Long2 b) => new((double)a.x * b.x, a.y + b.y);

    public static Long2 operator *(Long2 a, double factor) => new(a.x * factor, a.y);

    public static Long2 operator /(Long2 a, Long2 b) => a.DividedBy(b.x, b.y);

    public static Long2 operator /(Long2 a, double divisor) => a.DividedBy(divisor, 0);

    /// <summary>
    /// A power of ten is positive, so the mantissa alone gives the sign.
    /// </summary>
    public static bool operator <(Long2 a, Long2 b) => (a - b).x < 0;

    public static bool operator >(Long2 a, Long2 b) => (a - b).x > 0;

    public static bool operator <=(Long2 a, Long2 b) => (a - b).x <= 0;

    public static bool operator >=(Long2 a, Long2 b) => (a - b).x >= 0;

    public static bool operator ==(Long2 a, Long2 b) => a.Equals(b);

    public static bool operator !=(Long2 a, Long2 b) => !a.Equals(b);

    // Every zero has the exponent 0, so all zeros are equal.
    public bool Equals(Long2 other) => x == other.x && y == other.y;

    public override bool Equals(object? obj) => obj is Long2 other && Equals(other);

    public override int GetHashCode() => ((int)x * 73856093) ^ ((int)y * 19349663);

    public override string ToString() =>
        y == 0 ? x.ToString(CultureInfo.InvariantCulture) : MantissaAt(0).ToString(CultureInfo.InvariantCulture);

    private double MantissaAt(long exponent) => x * Math.Pow(10, y - exponent);

    private Long2 DividedBy(double mantissa, long exponent)
    {
        // A zero divisor leaves the dividend unchanged.
        if (mantissa == 0)
        {
            Log.Error("被除数为零");
            return this;
        }

        // The exponent may be negative here; the constructor moves it back into the mantissa.
        return new Long2(x / mantissa, y - exponent);
    }
}
