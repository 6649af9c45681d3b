namespace Homeward.Desktop;

/// <summary>One clip on its way to the sound device.</summary>
internal sealed unsafe class Voice : IVoice
{
    // Enough of a loop is queued to outlast a stalled frame or a window being dragged.
    private const int BytesAhead = 10 * AudioClip.SampleRate * sizeof(short);

    private const int PieceBytes = 32 << 10;

    private readonly Stream samples;
    private readonly bool loop;
    private SDL_AudioStream* stream;

    public Voice(SDL_AudioDeviceID device, AudioClip clip, bool loop, float volume)
    {
        (samples, this.loop) = (clip.OpenSamples(), loop);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_S16LE,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        stream = SDL_CreateAudioStream(&format, &format);
        Volume = volume;
        QueueAhead();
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

    /// <summary>Queues the rest of an effect, or tops up a loop that is running short.</summary>
    public void QueueAhead()
    {
        var piece = stackalloc byte[PieceBytes];
        while (!loop || SDL_GetAudioStreamQueued(stream) < BytesAhead)
        {
            var length = samples.Read(new Span<byte>(piece, PieceBytes));
            if (length == 0 || !SDL_PutAudioStreamData(stream, (nint)piece, length))
            {
                return;
            }

            if (loop && samples.Position == samples.Length)
            {
                samples.Position = AudioClip.HeaderBytes;
            }
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
        samples.Dispose();
    }
}
