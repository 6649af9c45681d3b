namespace Engine;

/// <summary>A behaviour carried by a node. It gets frames while that node is active on the stage.</summary>
public abstract class Component
{
    private bool started;

    public Node Node { get; internal set; } = null!;

    public bool Destroyed => Node.Destroyed;

    /// <summary>Runs <paramref name="steps"/> up to its first wait now, and on from there in later frames.</summary>
    /// <remarks>The routine is dropped when the node is deactivated or destroyed.</remarks>
    public void StartRoutine(IEnumerable<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    public void StopRoutines() => Stage.Current.Routines.Stop(this);

    internal void Awake() => OnAwake();

    internal void Destroy() => OnDestroy();

    internal void Step(float deltaTime)
    {
        if (!started)
        {
            started = true;
            OnStart();
        }

        OnFrame(deltaTime);
    }

    internal void AfterStep(float deltaTime) => OnAfterFrame(deltaTime);

    internal void ChangeFocus(bool focused) => OnFocusChanged(focused);

    /// <summary>Called once, as soon as the component stands on its node with its template's fields bound.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Called once, before the first frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame(float deltaTime)
    {
    }

    /// <summary>Called when every component, routine and tween has had its frame.</summary>
    protected virtual void OnAfterFrame(float deltaTime)
    {
    }

    /// <summary>Called when the window gains or loses the keyboard.</summary>
    protected virtual void OnFocusChanged(bool focused)
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
