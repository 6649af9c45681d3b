namespace Homeward.Gameplay;

/// <summary>Percentages in single precision; each rule then rounds the result, or truncates it with a cast.</summary>
public static class Percent
{
    public static float Of(float value, float percent) => percent * 0.01f * value;

    public static float Raise(float value, float percent) => (1 + percent * 0.01f) * value;

    public static float Lower(float value, float percent) => (1 - percent * 0.01f) * value;

    /// <summary>
    /// For the rules that divide by 100. The three above multiply by 0.01, which can differ in the last bit and so
    /// by a whole point after rounding: the two ways are not interchangeable.
    /// </summary>
    public static float Fraction(float percent) => percent / 100;

    /// <summary>The nearest whole number; a half goes to the even neighbour.</summary>
    public static int Rounded(this float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
