namespace Engine;

/// <summary>A packaged sound: a mono 16-bit WAV file with the plain 44-byte header.</summary>
public sealed class AudioClip(string file)
{
    public const int SampleRate = 32000;
    public const int HeaderBytes = 44;

    public string Name { get; } = Path.GetFileNameWithoutExtension(file);

    public float Length { get; } = (new FileInfo(file).Length - HeaderBytes) / (float)(SampleRate * sizeof(short));

    /// <summary>Opens the file at its first sample, so that only what is about to be heard takes memory.</summary>
    public Stream OpenSamples()
    {
        var samples = File.OpenRead(file);
        samples.Position = HeaderBytes;
        return samples;
    }
}
