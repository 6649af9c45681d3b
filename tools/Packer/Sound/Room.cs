namespace Packer;

/// <summary>Reverberation: delay lines that feed one another, duller and fainter at each pass.</summary>
internal sealed class Room(double tailSeconds)
{
    private const double Brightness = 0.6;

    // Primes, so that the echoes never fall together.
    private static readonly int[] Delays = [743, 977, 1229, 1481, 1777, 2089, 2411, 2777];

    private readonly double[][] lines = [.. Delays.Select(delay => new double[delay])];
    private readonly double[] kept = [.. Delays.Select(delay => Math.Pow(0.001, delay / (tailSeconds * Signal.Rate)))];
    private readonly double[] echoes = new double[Delays.Length];
    private int position;

    public double Step(double sample)
    {
        var sum = 0.0;
        for (var i = 0; i < lines.Length; i++)
        {
            echoes[i] += Brightness * (lines[i][position % Delays[i]] * kept[i] - echoes[i]);
            sum += echoes[i];
        }

        // Taking twice the mean from each line mixes them all and adds no energy.
        var mean = sum / lines.Length;
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i][position % Delays[i]] = sample + echoes[i] - 2 * mean;
        }

        position++;
        return mean;
    }
}
