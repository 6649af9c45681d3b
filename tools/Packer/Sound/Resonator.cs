namespace Packer;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Resonator(double sharpness)
{
    /// <summary>The sharpness at which nothing rings.</summary>
    public const double Flat = 0.707;

    private double bandState;
    private double lowState;

    public Bands Step(double sample, double frequency)
    {
        var (gain, damping) = (Math.Tan(Math.PI * frequency / Signal.Rate), 1 / sharpness);
        var high = (sample - (gain + damping) * bandState - lowState) / (1 + gain * (gain + damping));
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        (bandState, lowState) = (gain * high + band, gain * band + low);
        return new Bands(low, band * damping, high);
    }

    /// <summary>What lies below, around and above the frequency.</summary>
    public readonly record struct Bands(double Low, double Band, double High);
}
