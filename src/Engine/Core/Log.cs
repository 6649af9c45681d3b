namespace Engine;

/// <summary>The developer's log. The host decides where its lines go; the player never sees them.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception) => Written?.Invoke(LogLevel.Exception, exception.ToString());
}
