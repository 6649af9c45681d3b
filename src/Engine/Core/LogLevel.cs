namespace Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Error,

    /// <summary>An exception that escaped a tap, a frame step or a routine.</summary>
    Exception,
}
