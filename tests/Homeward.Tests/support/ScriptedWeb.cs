using System.Text;

namespace Homeward.Tests;

/// <summary>The real web facility, except for the addresses that a test answers itself.</summary>
public sealed class ScriptedWeb(TimeProvider clock) : IWeb
{
    private readonly Web real = new(clock);

    /// <summary>Replies by the end of their address.</summary>
    public Dictionary<string, WebReply> Replies { get; } = [];

    /// <summary>Whether requests for the time fail.</summary>
    public bool Offline { get; set; }

    public void Serve(string addressEnd, string content) =>
        Replies[addressEnd] = new WebReply(Encoding.UTF8.GetBytes(content), new Dictionary<string, string>());

    public Task<WebReply> Get(string address, TimeSpan timeout)
    {
        var scripted = Offline && address == Settings.Current.TimeServer
            ? WebReply.Failed("Offline.")
            : Replies.FirstOrDefault(reply => address.EndsWith(reply.Key)).Value;
        return scripted is null ? real.Get(address, timeout) : Task.FromResult(scripted);
    }
}
