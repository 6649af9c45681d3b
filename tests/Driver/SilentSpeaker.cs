namespace Homeward.Driver;

/// <summary>A sound device that only remembers what it was asked to play.</summary>
public sealed class SilentSpeaker : IAudioDevice
{
    public List<string> Played { get; } = [];

    public IVoice Play(AudioClip clip, bool loop, float volume)
    {
        Played.Add(clip.Name);
        return new Voice();
    }

    /// <summary>A sound that nobody hears.</summary>
    private sealed class Voice : IVoice
    {
        public float Volume { get; set; }

        public void Dispose()
        {
        }
    }
}
