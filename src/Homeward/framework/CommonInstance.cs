namespace Homeward.Framework;

/// <summary>Base of the managers that are plain objects: one of each, made on first use.</summary>
public abstract class CommonInstance<T>
    where T : CommonInstance<T>
{
    public bool initOk;

    private static T? instance;

    static CommonInstance() => Singletons.OnReset(() => instance = null);

    public static T Instance => instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;

    /// <summary>Called by the start-up sequence, never by <see cref="Instance"/>.</summary>
    public virtual void Init() => initOk = true;
}
