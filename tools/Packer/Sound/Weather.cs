namespace Packer;

/// <summary>The loops that stand in for the music on a day of wind or rain.</summary>
internal sealed class Weather(Random random)
{
    private const double Length = 30;

    private readonly Signal mix = new(Length, loops: true);

    /// <summary>Dry gusts that whistle round a corner and stir the leaves.</summary>
    public Signal Wind()
    {
        var gust = random.Drift(Length, 3, 7, 11);
        Rush(gust, low: 200, high: 750, gain: 1);
        Whistle(gust, low: 480, high: 900, gain: 1.1);
        mix.Add(Noise().BandPass(_ => 3200, sharpness: 1.2).LowPass(4500).Shape(time => Math.Pow(gust(time), 4)), 0.07);
        return mix.HighPass(60).WithPeak(0.3);
    }

    /// <summary>A thin hiss in which single drops are heard, and the eaves dripping into a puddle.</summary>
    public Signal LightRain()
    {
        mix.Add(Noise().BandPass(_ => 2800, sharpness: 0.6).LowPass(6000), 0.075);
        Patter(perSecond: 45, low: 1500, high: 5000, gain: 0.3);
        Drip(every: 1.5, pitch: 950);
        Drip(every: 2.5, pitch: 1350);
        return mix.Reverberate(wet: 0.6, tailSeconds: 0.9).WithPeak(0.38);
    }

    /// <summary>A downpour drumming on tin roofs, with thunder far off.</summary>
    public Signal Rainstorm()
    {
        var sheets = random.Drift(Length, 4, 9);
        mix.Add(Noise().BandPass(_ => 1300, sharpness: 0.4).LowPass(5000).Shape(time => 0.7 + 0.3 * sheets(time)), 0.4);
        mix.Add(Noise().LowPass(260), 0.55);
        Patter(perSecond: 320, low: 500, high: 3200, gain: 0.3);
        Thunder(at: 7, gain: 5);
        Thunder(at: 21, gain: 3);
        return mix.HighPass(35).WithPeak(0.42);
    }

    /// <summary>A deep roar, two howls, rain flung in bursts and a loose sheet of iron banging.</summary>
    public Signal Typhoon()
    {
        var gust = random.Drift(Length, 5, 13, 29);
        mix.Add(Noise().LowPass(120), 2.2);
        Rush(gust, low: 260, high: 1300, gain: 1);
        Whistle(gust, low: 280, high: 640, gain: 2.4);
        Whistle(random.Drift(Length, 7, 17), low: 700, high: 1350, gain: 0.9);
        var rain = Noise().BandPass(_ => 2600, sharpness: 0.6).LowPass(6000);
        mix.Add(rain.Shape(time => 0.15 + Math.Pow(gust(time), 3)), 0.22);
        foreach (var at in (double[])[4.2, 4.55, 13.1, 19.6, 19.9, 20.35, 26.4])
        {
            mix.Add(Effects.Clank(random.Between(170, 200), decay: 0.09), random.Between(0.1, 0.17), at);
        }

        return mix.HighPass(35).WithPeak(0.45);
    }

    private Signal Noise() => Signal.Noise(Length, random, loops: true);

    private void Rush(Func<double, double> gust, double low, double high, double gain) =>
        mix.Add(
            Noise().LowPass(time => double.Lerp(low, high, gust(time))).Shape(time => 0.25 + 0.75 * gust(time)), gain);

    private void Whistle(Func<double, double> gust, double low, double high, double gain) =>
        mix.Add(
            Noise()
                .BandPass(time => double.Lerp(low, high, gust(time)), sharpness: 22)
                .Shape(time => Math.Pow(gust(time), 2)),
            gain);

    // Most drops fall far away and only a few close by.
    private void Patter(int perSecond, double low, double high, double gain)
    {
        for (var drops = perSecond * Length; drops > 0; drops--)
        {
            var drop = new Signal(0.02).Ring(random.Between(low, high), random.Between(0.0006, 0.002), 1);
            mix.Add(drop, gain * Math.Pow(random.NextDouble(), 3), random.Between(0, Length));
        }
    }

    // The bubble that a drop leaves rises in pitch as it shrinks.
    private void Drip(double every, double pitch)
    {
        for (var at = 0.4; at < Length; at += every)
        {
            var start = pitch * random.Between(0.9, 1.1);
            var plink = Signal.Tone(0.12, time => start * (1 + 7 * time), 1).Decay(0.018).Fade(0.002, 0.02);
            mix.Add(plink, random.Between(0.1, 0.22), at + random.Between(-0.3, 0.3));
        }
    }

    private void Thunder(double at, double gain)
    {
        const double seconds = 7;
        var roll = random.Drift(seconds, 9, 16, 37);
        var rumble = Signal.Noise(seconds, random).LowPass(time => 80 + 200 * Math.Exp(-time)).Shape(roll);
        mix.Add(rumble.Decay(2.6).Fade(0.35, 2), gain, at);
    }
}
