namespace Engine;

/// <summary>A sound output that mixes any number of voices.</summary>
public interface IAudioDevice
{
    IVoice Play(AudioClip clip, bool loop, float volume);
}
