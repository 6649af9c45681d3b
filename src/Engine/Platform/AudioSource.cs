namespace Engine;

/// <summary>A component that plays one clip at a time, once or in a loop.</summary>
public sealed class AudioSource : Component
{
    private IVoice? voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, with or without a sound device.</summary>
    public bool IsPlaying { get; private set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = Loudness;
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.Volume = Loudness;
        }
    }

    private float Loudness => Mute ? 0 : Volume;

    public void Play()
    {
        Stop();
        IsPlaying = Clip is not null;
        voice = Clip is null ? null : Host.Current.Audio?.Play(Clip, Loop, Loudness);
    }

    public void Stop()
    {
        voice?.Dispose();
        (voice, IsPlaying) = (null, false);
    }

    protected override void OnDestroy() => Stop();
}
