namespace Packer;

/// <summary>The short sounds, and the typewriter.</summary>
internal sealed class Effects(Random random)
{
    /// <summary>Struck iron, whose modes are no harmonics of one another.</summary>
    public static Signal Clank(double pitch, double decay) => new Signal(7 * decay)
        .Ring(pitch, decay, 1)
        .Ring(pitch * 1.73, decay * 0.8, 0.7)
        .Ring(pitch * 2.76, decay * 0.6, 0.5)
        .Ring(pitch * 4.11, decay * 0.4, 0.3)
        .Fade(0.001, decay);

    /// <summary>A fingertip on a small wooden block.</summary>
    public static Signal Click() =>
        new Signal(0.08)
            .Ring(330, 0.012, 0.5)
            .Ring(880, 0.011, 1)
            .Ring(2050, 0.004, 0.3)
            .Fade(0.001, 0.02)
            .WithPeak(0.2);

    /// <summary>A breath out, and a barbell set down, one end after the other.</summary>
    public Signal Barbell() => new Signal(0.95)
        .Add(
            Signal.Noise(0.36, random)
                .BandPass(time => 1200 - 1200 * time, sharpness: 2).LowPass(2500).Fade(0.12, 0.22),
            1.1)
        .Add(Thud(95), 1.2, at: 0.34)
        .Add(Clank(410, decay: 0.07), 0.7, at: 0.34)
        .Add(Clank(465, decay: 0.08), 0.45, at: 0.45)
        .Reverberate(wet: 0.5, tailSeconds: 0.5)
        .Fade(0.001, 0.15)
        .WithPeak(0.34);

    /// <summary>The voice rises and falls while the mouth opens from "mi" to "a" and rounds to "u".</summary>
    public static Signal Meow()
    {
        const double seconds = 0.7;
        return new Signal(seconds)
            .Add(Voice().BandPass(time => Glide(time, 600, 1350, 1100, 650), sharpness: 3))
            .Add(Voice().BandPass(time => Glide(time, 3300, 2700, 1900, 1200), sharpness: 5), 0.8)
            .Fade(0.1, 0.28)
            .WithPeak(0.24);

        static Signal Voice() => Signal.Tone(
            seconds,
            time => Glide(time, 540, 760, 690, 470) + 7 * Math.Sin(Math.Tau * 21 * time),
            [.. Enumerable.Range(1, 9).Select(harmonic => 1.0 / harmonic)]);

        static double Glide(double time, params ReadOnlySpan<double> points)
        {
            var along = time / seconds * (points.Length - 1);
            var leg = (int)along;
            return double.Lerp(points[leg], points[leg + 1], (1 - Math.Cos(Math.PI * (along - leg))) / 2);
        }
    }

    /// <summary>A few coins dropped into a palm.</summary>
    public static Signal Coins()
    {
        var coins = new Signal(0.65);
        (double At, double Pitch, double Gain)[] drops =
            [(0, 1760, 0.7), (0.07, 2093, 0.55), (0.125, 1976, 0.4), (0.2, 2637, 0.8)];
        foreach (var (at, pitch, gain) in drops)
        {
            coins.Add(Clank(pitch, decay: 0.07), gain, at);
        }

        return coins.LowPass(5500).Fade(0.001, 0.15).WithPeak(0.26);
    }

    /// <summary>A shot some streets away: the crack, the thump and the walls' answer.</summary>
    public Signal Gunshot() => new Signal(1)
        .Add(Signal.Noise(0.4, random).LowPass(time => 500 + 6000 * Math.Exp(-time / 0.025)).Decay(0.07), 2)
        .Add(Thud(70), 0.9)
        .Reverberate(wet: 1, tailSeconds: 1.1)
        .HighPass(35)
        .Fade(0.001, 0.4)
        .WithPeak(0.55);

    /// <summary>Runs of keystrokes, each ended by the duller space bar.</summary>
    public Signal Typewriter()
    {
        var page = new Signal(8, loops: true);
        for (var at = 0.05; at < page.Seconds - 0.3; at += random.Between(0.16, 0.28))
        {
            for (var keys = random.Next(3, 8); keys > 0 && at < page.Seconds - 0.2; keys--)
            {
                page.Add(Keystroke(random.Between(1700, 2400)), random.Between(0.6, 1), at);
                at += random.Between(0.085, 0.15);
            }

            page.Add(Keystroke(750), 0.7, at);
        }

        return page.Reverberate(wet: 0.4, tailSeconds: 0.35).HighPass(80).WithPeak(0.36);
    }

    private static Signal Thud(double pitch) =>
        Signal.Tone(0.3, time => pitch * (1 + Math.Exp(-time / 0.02)), 1).Decay(0.06).Fade(0.001, 0.05);

    private Signal Keystroke(double pitch)
    {
        var strike = Signal.Noise(0.04, random).BandPass(_ => pitch, sharpness: 2).Decay(0.007).Fade(0.0005, 0.01);
        return new Signal(0.1).Ring(pitch / 8, 0.012, 0.2).Add(strike, 2).Add(strike, 0.45, at: 0.045);
    }
}
