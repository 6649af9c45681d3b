namespace Engine;

/// <summary>One clip being played. Disposing it stops the sound.</summary>
public interface IVoice : IDisposable
{
    float Volume { set; }
}
