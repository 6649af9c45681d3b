namespace Homeward.Framework;

/// <summary>The bus over which managers tell screens what changed; the latest listener is called first.</summary>
public sealed class EventCenter
{
    internal static readonly Dictionary<TheEventType, List<Action>> eventDic = [];
    internal static readonly Dictionary<TheEventType, List<Action<object?[]>>> eventDicWithParam = [];

    private static EventCenter? inst;

    static EventCenter() => Singletons.OnReset(Instance.Clear);

    private EventCenter()
    {
    }

    public static EventCenter Instance => inst ??= new EventCenter();

    public static void Register(TheEventType type, Action listener) => Add(eventDic, type, listener);

    public static void Register(TheEventType type, Action<object?[]> listener) =>
        Add(eventDicWithParam, type, listener);

    public static void Remove(TheEventType type, Action listener) => Drop(eventDic, type, listener);

    public static void Remove(TheEventType type, Action<object?[]> listener) => Drop(eventDicWithParam, type, listener);

    /// <summary>Calls only the listeners that take no arguments.</summary>
    public static void Broadcast(TheEventType type) => Walk(eventDic, type, listener => listener());

    /// <summary>Calls the listeners that take arguments, then those that take none.</summary>
    public static void Broadcast(TheEventType type, params object?[] args)
    {
        Walk(eventDicWithParam, type, listener => listener(args));
        Broadcast(type);
    }

    public void Clear()
    {
        eventDic.Clear();
        eventDicWithParam.Clear();
    }

    private static void Add<T>(Dictionary<TheEventType, List<T>> map, TheEventType type, T listener)
    {
        if (!map.TryGetValue(type, out var listeners))
        {
            map[type] = [listener];
        }
        else
        {
            listeners.AddOnce(listener);
        }
    }

    private static void Drop<T>(Dictionary<TheEventType, List<T>> map, TheEventType type, T listener)
    {
        if (map.TryGetValue(type, out var listeners) && listeners.Remove(listener) && listeners.Count == 0)
        {
            map.Remove(type);
        }
    }

    private static void Walk<T>(Dictionary<TheEventType, List<T>> map, TheEventType type, Action<T> call)
    {
        if (!map.TryGetValue(type, out var listeners))
        {
            return;
        }

        // Listeners come and go during the walk: going backwards skips the newcomers and survives removals.
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            if (i < listeners.Count)
            {
                call(listeners[i]);
            }
        }
    }
}
