namespace Packer;

/// <summary>Random quantities for sounds. The generators are seeded, so every build sounds the same.</summary>
internal static class Chance
{
    public static double Between(this Random random, double low, double high) =>
        double.Lerp(low, high, random.NextDouble());

    /// <summary>A smooth curve within 0 to 1 that repeats after <paramref name="period"/> seconds.</summary>
    /// <param name="cycles">How often each of its waves fits into the period; the first is the strongest.</param>
    public static Func<double, double> Drift(this Random random, double period, params int[] cycles)
    {
        var phases = Array.ConvertAll(cycles, _ => random.Between(0, Math.Tau));
        return time =>
        {
            var (sum, most) = (0.0, 0.0);
            for (var i = 0; i < cycles.Length; i++)
            {
                sum += Math.Sin(Math.Tau * cycles[i] * time / period + phases[i]) / (i + 1);
                most += 1.0 / (i + 1);
            }

            return (1 + sum / most) / 2;
        };
    }
}
