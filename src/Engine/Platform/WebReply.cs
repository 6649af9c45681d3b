namespace Engine;

/// <summary>The outcome of a request. Header names compare without regard to case.</summary>
public sealed record WebReply(byte[] Body, IReadOnlyDictionary<string, string> Headers, string? Error = null)
{
    public static WebReply Failed(string error) => new([], new Dictionary<string, string>(), error);
}
