namespace Homeward.Framework;

/// <summary>Reads the positional arguments of screens, widgets and events.</summary>
public static class Arguments
{
    public static T Get<T>(this object?[] args, int index) => (T)args[index]!;

    /// <summary>The argument, or null when it is left out, null or of another type.</summary>
    public static T? Optional<T>(this object?[] args, int index)
        where T : class => args.ElementAtOrDefault(index) as T;
}
