/*
 * Start finds the node for each track and shows the clip's first pose. OnFrame then advances the
 * time, poses the nodes, and raises passed events before Completed. Entry i of targets belongs to
 * track i of the current clip, so the track list must keep its order while playing.
 */
namespace Engine;

/// <summary>Plays one of its clips at a time on the nodes below it.</summary>
public abstract class ClipPlayer : Component
{
    private Node[] targets = [];
    private float time;
    private bool looping;
    private bool running;

    /// <summary>Raised each time the playing clip reaches its end.</summary>
    public event Action? Completed;

    public event Action<ClipEvent>? EventReached;

    public List<Clip> Clips { get; } = [];

    /// <summary>The clip that was started last, also when it has ended.</summary>
    public Clip? Current { get; private set; }

    public float Speed { get; set; } = 1;

    public Clip FindClip(string name) =>
        Clips.Find(clip => clip.Name == name) ?? throw new ArgumentException($"{Node} has no clip \"{name}\".");

    protected void Start(Clip clip, bool loop)
    {
        (Current, looping, running, time) = (clip, loop, true, 0);
        targets = [.. clip.Tracks.Select(Target)];
        Pose(clip);
    }

    /// <summary>
    /// Takes the first descendant with the track's name, and throws if there is none.
    /// </summary>
    protected Node Target(Track track) => Node.Descendants().First(node => node.Name == track.Target);

    protected override void OnFrame(float deltaTime)
    {
        if (!running || Current is not { } clip)
        {
            return;
        }

        var (before, after) = (time, time + deltaTime * Speed);
        var reachedEnd = after >= clip.Length;
        // A loop keeps its overshoot: 1.25 in a clip of length 1 becomes 0.25. Otherwise the time
        // stops at the end and the last pose stays.
        time = looping ? after % clip.Length : Math.Min(after, clip.Length);
        running = looping || !reachedEnd;
        Pose(clip);
        // The span excludes its start and includes its end, so a moment at 0.5 is raised by the
        // frame that arrives there and not again by the next.
        foreach (var moment in clip.Events.FindAll(moment => moment.Time > before && moment.Time <= after))
        {
            EventReached?.Invoke(moment);
        }

        if (reachedEnd)
        {
            Completed?.Invoke();
        }
    }

    private void Pose(Clip clip)
    {
        for (var i = 0; i < targets.Length; i++)
        {
            clip.Tracks[i].Apply(targets[i], time);
        }
    }
}
