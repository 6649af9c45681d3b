namespace Homeward.Framework;

/// <summary>Plays a character's frame or skeletal animations at the game's time rate.</summary>
public sealed class RoleAnim : Component
{
    public BasePeopleView? role;
    public FrameAnimator? animator;
    public Image? icon;

    /// <summary>The node that draws the skeleton, with a material that can be filled.</summary>
    public Node? theRenderer;

    public float curPlaySpeed = 1;
    public Skeleton? ske;

    private const string HitFlashShader = "Custom/BossMouseShader";

    private static readonly int BeAttackId = Shader.PropertyId("_BeAttack");
    private static readonly int FillPhaseId = Shader.PropertyId("_FillPhase");

    private Action? skeletonCallBack;

    /// <summary>Runs when the animator passes a clip's end event.</summary>
    public Action? endCallBack { get; set; }

    /// <summary>Starts an animation; a skeleton that is already playing it goes on undisturbed.</summary>
    /// <param name="speed">Has no effect: <see cref="curPlaySpeed"/> sets the pace.</param>
    public void Play(string name, bool loop, Action? endCallBack = null, float speed = 1)
    {
        if (role is { Node.ActiveInHierarchy: false })
        {
            return;
        }

        if (ske is null)
        {
            this.endCallBack = endCallBack;
            animator?.Play(name);
        }
        else if (ske.Current?.Name != name)
        {
            skeletonCallBack = endCallBack;
            ske.SetAnimation(name, loop);
        }
    }

    /// <summary>
    /// Gives the animator's clip an event at its end, once, which runs <paramref name="endCallBack"/>.
    /// </summary>
    public void SetAniEvent(string name, Action? endCallBack)
    {
        this.endCallBack = endCallBack;
        if (animator?.Clips.Find(clip => clip.Name == name) is { } clip && !clip.Events.Exists(IsEnd))
        {
            clip.Events.Add(new ClipEvent(clip.Length, nameof(OnEnd), name));
        }
    }

    public void OnEnd() => endCallBack?.Invoke();

    public void SetFlip(bool flip) => Node.Scale = new Vector2(flip ? 1 : -1, 1);

    /// <summary>The hit-flash: 1 turns the character white, 0 restores it.</summary>
    public void SetWhiteMat(int value)
    {
        if (icon is not null)
        {
            icon.Material?.SetFloat(BeAttackId, value);
        }
        else if (theRenderer is not null)
        {
            (theRenderer.PropertyBlock ??= new PropertyBlock()).SetFloat(FillPhaseId, value);
        }
    }

    /// <summary>A routine that gives the icon a hit-flash material of its own after a second.</summary>
    public IEnumerable<Wait> Init()
    {
        yield return Wait.Seconds(1);
        icon?.Material = new Material(Shader.Find(HitFlashShader));
    }

    public float GetAnimationSpeed() => ske?.Speed ?? animator?.Speed ?? 0;

    public void test() => Log.Info("test");

    protected override void OnAwake()
    {
        ske?.Completed += () => skeletonCallBack?.Invoke();
        animator?.EventReached += moment =>
        {
            if (IsEnd(moment))
            {
                OnEnd();
            }
        };
    }

    protected override void OnFrame(float deltaTime)
    {
        var rate = Game.Instance is { } game && (game.kaRou || role is not null) ? game.GetKaRouRate() : 1;
        ske?.Speed = rate * curPlaySpeed;
        animator?.Speed = rate * curPlaySpeed;
    }

    private static bool IsEnd(ClipEvent moment) => moment.Name == nameof(OnEnd);
}
