namespace Engine;

/// <summary>Fetches a web address or a packaged file without blocking the frame.</summary>
public interface IWeb
{
    /// <summary>Never faults: a failure or a time-out is a reply with an <see cref="WebReply.Error"/>.</summary>
    Task<WebReply> Get(string address, TimeSpan timeout);
}
