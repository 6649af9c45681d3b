namespace Homeward.Framework;

/// <summary>The source of every random draw of the rules.</summary>
public static class RandomManager
{
    /// <summary>
    /// From <paramref name="a"/> up to but not including <paramref name="b"/>; a when they are equal.
    /// </summary>
    public static int Next(int a, int b) => Host.Current.Random.Next(a, b);

    /// <summary>A seed other than 0 makes the draw repeatable.</summary>
    public static int Next(int a, int b, int seed) => seed == 0 ? Next(a, b) : new Random(seed).Next(a, b);

    /// <summary>A value with two decimals.</summary>
    public static float Next(float a, float b) => Next((int)(a * 100), (int)(b * 100)) / 100f;
}
