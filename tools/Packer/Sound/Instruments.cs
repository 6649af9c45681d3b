namespace Packer;

/// <summary>The voices of the music, one note at a time.</summary>
internal static class Instruments
{
    /// <summary>A long string plucked near its end: the higher a harmonic, the sooner it dies.</summary>
    /// <param name="brightness">From 0, the ball of the thumb, to 1, a fingernail.</param>
    public static Signal Zither(double pitch, double brightness)
    {
        const double pluckedAt = 0.14;
        var sustain = 1.1 * Math.Sqrt(330 / pitch);
        var note = new Signal(4 * sustain);
        for (var n = 1; n <= 12 && n * pitch < 7000; n++)
        {
            var stiffness = 1 + 0.00008 * n * n;
            var strength = Math.Sin(Math.PI * n * pluckedAt) / Math.Pow(n, 2.6 - 1.2 * brightness);
            note.Ring(n * pitch * stiffness, sustain / Math.Pow(n, 0.8), strength);
        }

        // A second, slightly detuned mode gives the slow beat of a real string.
        return note.Ring(pitch * 1.002, sustain * 1.2, 0.1).Fade(0.003, sustain);
    }

    /// <summary>A breathy bamboo flute that slides up into its note and then lets it waver.</summary>
    public static Signal Flute(double pitch, double seconds, Random random)
    {
        var held = seconds + 0.15;
        var breath = Signal.Noise(held, random).BandPass(_ => 2 * pitch, sharpness: 5);
        return Signal.Tone(held, time => pitch * (1 - Slide(time) + Vibrato(time)), 1, 0.22, 0.12, 0.03)
            .Add(breath, 0.35)
            .Shape(time => 1 - 0.35 * time / held)
            .Fade(0.11, Math.Max(0.22, held * 0.35));

        static double Slide(double time) => 0.015 * Math.Exp(-time / 0.05);

        static double Vibrato(double time) => 0.005 * Math.Min(time / 0.9, 1) * Math.Sin(Math.Tau * 4.8 * time);
    }

    /// <summary>A soft held tone that swells and overlaps the next.</summary>
    public static Signal Bed(double pitch, double seconds) => Signal.Tone(seconds, _ => pitch * 0.999, 1, 0.18)
        .Add(Signal.Tone(seconds, _ => pitch * 1.001, 0.45))
        .Fade(seconds * 0.3, seconds * 0.35);
}
