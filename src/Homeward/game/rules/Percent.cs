namespace Homeward.Gameplay;

/// <summary>Percentages in single precision; each rule then rounds the result, or truncates it with a cast.</summary>
public static class Percent
{
    public static float Of(float value, float percent) => percent * 0.01f * value;

    public static float Raise(float value, float percent) => (1 + percent * 0.01f) * value;

    public static float Lower(float value, float percent) => (1 - percent * 0.01f) * value;

    /// <summary>The nearest whole number; a half goes to the even neighbour.</summary>
    public static int Rounded(this float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
