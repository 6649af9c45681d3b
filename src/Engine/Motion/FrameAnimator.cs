namespace Engine;

/// <summary>An animator whose clips are named states.</summary>
public sealed class FrameAnimator : ClipPlayer
{
    /// <summary>Plays the state from its start.</summary>
    public void Play(string state)
    {
        var clip = FindClip(state);
        Start(clip, clip.Loop);
    }
}
