namespace Homeward.Desktop;

/// <summary>The system's sound output. Each voice is a stream of its own, and SDL mixes them.</summary>
public sealed unsafe class Speaker : IAudioDevice, IDisposable
{
    private readonly SDL_AudioDeviceID device;
    private readonly List<Voice> loops = [];

    private Speaker(SDL_AudioDeviceID device) => this.device = device;

    /// <returns>Null when there is no sound device.</returns>
    public static Speaker? Open()
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (device == 0)
        {
            Log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
            return null;
        }

        return new Speaker(device);
    }

    public IVoice Play(AudioClip clip, bool loop, float volume)
    {
        var voice = new Voice(device, clip, loop, volume);
        if (loop)
        {
            loops.Add(voice);
        }

        return voice;
    }

    public void Dispose() => SDL_CloseAudioDevice(device);

    internal void FeedLoops()
    {
        loops.RemoveAll(voice => voice.Stopped);
        loops.ForEach(voice => voice.QueueAhead());
    }
}
