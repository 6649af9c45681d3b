namespace Homeward.Framework;

/// <summary>One sound effect being played. Arguments: where it sounds, the clip.</summary>
public sealed class AudioClipView : FinishKillEffect
{
    public AudioSource source = null!;

    public override void Init(params object?[] args)
    {
        base.Init(args);
        if (AuditionManager.Instance.curYinXiaoVoice < 1)
        {
            source.Stop();
            return;
        }

        Node.WorldPosition = args.Get<Vector2>(0);
        source.Clip = args.Get<AudioClip>(1);
        totalTime = source.Clip.Length;
        source.Play();
    }
}
