namespace Homeward.Framework;

/// <summary>Base of the managers that need frames: one component of each, on a node made on first use.</summary>
public abstract class MonoInstance<T> : Component
    where T : MonoInstance<T>, new()
{
    public bool initOk;

    private static T? inst;

    public static T Instance =>
        inst is { Destroyed: false }
            ? inst
            : Stage.Current.Root.Add(new Node { Name = typeof(T).Name }).AddComponent<T>();

    /// <summary>Called by the start-up sequence, never by <see cref="Instance"/>.</summary>
    public virtual void Init() => initOk = true;

    protected override void OnAwake() => inst = (T)this;
}
