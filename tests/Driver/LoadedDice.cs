namespace Homeward.Driver;

/// <summary>A seeded random source whose draws a test can decide.</summary>
public sealed class LoadedDice(int seed) : Random(seed)
{
    /// <summary>
    /// Given a draw's bounds, the upper one exclusive, returns its result, or null to leave it to chance.
    /// </summary>
    public Func<int, int, int?>? Force { get; set; }

    public override int Next(int minValue, int maxValue) =>
        Force?.Invoke(minValue, maxValue) ?? base.Next(minValue, maxValue);
}
