/*
 * Gives the framework one shared, lazily made entry point to Assets; callers such as the pool
 * treat a null from GetObj as a missing resource.
 */
namespace Homeward.Framework;

/// <summary>Loads packaged resources by their path without extension.</summary>
public sealed class ResourceManager
{
    private static ResourceManager? inst;

    public static ResourceManager Instance => inst ??= new ResourceManager();

    public T? GetObj<T>(string path)
        where T : class => Assets.Load<T>(path);

    public T[] GetAllObj<T>(string path)
        where T : class => Assets.LoadAll<T>(path);

    public void ReleaseUnused() => Assets.ReleaseUnused();
}
