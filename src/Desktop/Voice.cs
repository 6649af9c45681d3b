namespace Homeward.Desktop;

/// <summary>One clip on its way to the sound device.</summary>
internal sealed unsafe class Voice : IVoice
{
    // Enough of a loop is queued to outlast a stalled frame or a window being dragged.
    private const int BytesAhead = 20 * AudioClip.SampleRate * sizeof(short);

    private readonly AudioClip clip;
    private SDL_AudioStream* stream;

    public Voice(SDL_AudioDeviceID device, AudioClip clip, bool loop, float volume)
    {
        this.clip = clip;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_CreateAudioStream(&format, &format);
        Volume = volume;
        Queue();
        if (!loop)
        {
            SDL_FlushAudioStream(stream);
        }

        SDL_BindAudioStream(device, stream);
    }

    public bool Stopped => stream is null;

    public float Volume
    {
        set => SDL_SetAudioStreamGain(stream, value);
    }

    /// <summary>Queues the clip once more when a loop is running short.</summary>
    public void QueueAhead()
    {
        if (SDL_GetAudioStreamQueued(stream) < BytesAhead)
        {
            Queue();
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    private void Queue()
    {
        var samples = clip.ReadSamples().Span;
        fixed (byte* start = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)start, samples.Length);
        }
    }
}
