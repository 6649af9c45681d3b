using Engine;

namespace Packer;

/// <summary>A stretch of sound being worked on. Times are in seconds and frequencies in hertz.</summary>
/// <param name="loops">The end joins the start: whatever rings past it, a note or an echo, sounds at the start.</param>
internal sealed class Signal(double seconds, bool loops = false)
{
    public const int Rate = AudioClip.SampleRate;

    // Longer than any filter or echo here remembers.
    private const int RunUpSamples = 6 * Rate;

    public float[] Samples { get; } = new float[(int)Math.Round(seconds * Rate)];

    public double Seconds => seconds;

    public static Signal Noise(double seconds, Random random, bool loops = false) =>
        new Signal(seconds, loops).Map((_, _) => random.NextDouble() * 2 - 1);

    /// <summary>A held tone whose pitch may move.</summary>
    /// <param name="harmonics">The strength of each harmonic, from the first.</param>
    public static Signal Tone(double seconds, Func<double, double> pitch, params double[] harmonics)
    {
        var phase = 0.0;
        return new Signal(seconds).Map((time, _) =>
        {
            phase += Math.Tau * pitch(time) / Rate;
            var sum = 0.0;
            for (var i = 0; i < harmonics.Length; i++)
            {
                sum += harmonics[i] * Math.Sin(phase * (i + 1));
            }

            return sum;
        });
    }

    /// <summary>
    /// Adds one mode of a struck body: a sine that falls to a third every <paramref name="decay"/> seconds.
    /// </summary>
    public Signal Ring(double frequency, double decay, double gain)
    {
        var (turn, shrink) = (Math.Tau * frequency / Rate, Math.Exp(-1 / (decay * Rate)));
        var (pull, damping) = (2 * shrink * Math.Cos(turn), shrink * shrink);
        var (before, now) = (0.0, gain * Math.Sin(turn));
        var audible = Math.Min(Samples.Length, 10 * decay * Rate);
        for (var i = 1; i < audible; i++)
        {
            Samples[i] += (float)now;
            (before, now) = (now, pull * now - damping * before);
        }

        return this;
    }

    public Signal Add(Signal other, double gain = 1, double at = 0)
    {
        var start = (int)(at * Rate) + (loops ? Samples.Length : 0);
        for (var i = 0; i < other.Samples.Length && (loops || start + i < Samples.Length); i++)
        {
            Samples[(start + i) % Samples.Length] += other.Samples[i] * (float)gain;
        }

        return this;
    }

    public Signal Shape(Func<double, double> gain) => Map((time, sample) => sample * gain(time));

    public Signal Decay(double decay) => Shape(time => Math.Exp(-time / decay));

    /// <summary>Eases in from silence and out to it.</summary>
    public Signal Fade(double attack, double release) =>
        Shape(time => Ease(time / attack) * Ease((seconds - time) / release));

    public Signal LowPass(double cutoff) => LowPass(_ => cutoff);

    public Signal LowPass(Func<double, double> cutoff) => Filter(cutoff, Resonator.Flat, bands => bands.Low);

    public Signal HighPass(double cutoff) => Filter(_ => cutoff, Resonator.Flat, bands => bands.High);

    public Signal BandPass(Func<double, double> centre, double sharpness) =>
        Filter(centre, sharpness, bands => bands.Band);

    public Signal Reverberate(double wet, double tailSeconds)
    {
        var room = new Room(tailSeconds);
        return RunThrough((_, sample) => sample + wet * room.Step(sample));
    }

    /// <summary>Scales the sound so that its loudest sample is <paramref name="peak"/>.</summary>
    public Signal WithPeak(double peak)
    {
        var gain = peak / Samples.Max(Math.Abs);
        return Shape(_ => gain);
    }

    private static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    private Signal Filter(Func<double, double> frequency, double sharpness, Func<Resonator.Bands, double> pick)
    {
        var resonator = new Resonator(sharpness);
        return RunThrough((time, sample) => pick(resonator.Step(sample, frequency(time))));
    }

    // A loop's end is fed in first, so that the effect enters the start as it will leave the end: without a seam.
    private Signal RunThrough(Func<double, double, double> effect)
    {
        for (var i = Math.Max(Samples.Length - RunUpSamples, 0); loops && i < Samples.Length; i++)
        {
            effect((double)i / Rate, Samples[i]);
        }

        return Map(effect);
    }

    private Signal Map(Func<double, double, double> change)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = (float)change((double)i / Rate, Samples[i]);
        }

        return this;
    }
}
