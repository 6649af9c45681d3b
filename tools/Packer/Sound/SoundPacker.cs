/*
 * Renders the clip types other than None to mono 16-bit WAV files, several at once. Pack skips
 * files newer than the program, Render maps a type to the code that synthesises it, and ToWave
 * turns the finished samples into bytes. The clips share no state, so the order in which they
 * finish does not matter.
 */
using Engine;

namespace Packer;

/// <summary>Synthesises the game's sounds into WAV files.</summary>
internal static class SoundPacker
{
    public static void Pack(string outputFolder)
    {
        var folder = Directory.CreateDirectory(Path.Combine(outputFolder, "Audio")).FullName;

        // The sounds depend on nothing but this program, so an edited table leaves them alone.
        var built = File.GetLastWriteTimeUtc(typeof(SoundPacker).Assembly.Location);
        Parallel.ForEach(Enum.GetValues<AudioClipType>().Where(type => type != AudioClipType.None), type =>
        {
            var file = Path.Combine(folder, $"{type}.wav");
            // A missing file reports a time centuries back, so it counts as out of date and is
            // rendered.
            if (File.GetLastWriteTimeUtc(file) < built)
            {
                // The seed is the type's number, so a clip sounds the same on each run, and no two
                // threads share a Random, which is not thread-safe.
                SafeFile.Write(file, ToWave(Render(type, new Random((int)type))));
            }
        });
    }

    private static Signal Render(AudioClipType type, Random random) => type switch
    {
        AudioClipType.Common => new Theme(random).Render(),
        AudioClipType.DaFeng => new Weather(random).Wind(),
        AudioClipType.XiaoYu => new Weather(random).LightRain(),
        AudioClipType.Rain => new Weather(random).Rainstorm(),
        AudioClipType.TaiFeng => new Weather(random).Typhoon(),
        AudioClipType.Click => Effects.Click(),
        AudioClipType.Cat => Effects.Meow(),
        AudioClipType.GetMoney => Effects.Coins(),
        AudioClipType.JianShen => new Effects(random).Barbell(),
        AudioClipType.Gun => new Effects(random).Gunshot(),
        AudioClipType.Typing => new Effects(random).Typewriter(),
        _ => throw new InvalidDataException($"Nothing synthesises the clip {type}."),
    };

    private static byte[] ToWave(Signal signal)
    {
        const short pcm = 1;
        const short channels = 1;
        const int formatBytes = 16;
        var dataBytes = signal.Samples.Length * sizeof(short);
        // The stream cannot grow past this array, so HeaderBytes must equal the 44 bytes written
        // ahead of the samples.
        var file = new byte[AudioClip.HeaderBytes + dataBytes];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatBytes);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in signal.Samples)
        {
            // The sounds from Render end in WithPeak, at 0.55 or less, so the product fits a
            // short: 0.42 gives 13762.
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }

        return file;
    }
}
