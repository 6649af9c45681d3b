namespace Engine;

/// <summary>Work that the main thread hands to others, to have it done ahead of need.</summary>
public static class Background
{
    private static readonly List<Task> Running = [];

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>
    /// Waits for all of it. A process that exits while a thread is inside Skia may crash on its way out.
    /// </summary>
    public static void Finish() =>
        Task.WhenAll(Running).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    private static T Track<T>(T task)
        where T : Task
    {
        Running.RemoveAll(earlier => earlier.IsCompleted);
        Running.Add(task);
        return task;
    }
}
