namespace Engine;

/// <summary>
/// Answers three kinds of address. A web address gives the reply's headers, without its page; a path gives the file's
/// content; a blank address stands for "no server" and gives a date header from the device clock.
/// </summary>
public sealed class Web(TimeProvider clock) : IWeb
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient(
        new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5), UseCookies = false }));

    public Task<WebReply> Get(string address, TimeSpan timeout)
    {
        if (address == "")
        {
            return Task.FromResult(Reply([], [new("Date", clock.GetUtcNow().ToString("R"))]));
        }

        // Even starting a request can stall, on proxy and name look-ups, so all of it leaves the main thread.
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? Task.Run(() => Request(uri, timeout))
            : Task.FromResult(ReadFile(address));
    }

    private static async Task<WebReply> Request(Uri address, TimeSpan timeout)
    {
        try
        {
            using var limit = new CancellationTokenSource(timeout);
            using var response = await Client.Value.GetAsync(
                address, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            response.EnsureSuccessStatusCode();
            return Reply([], response.Headers.NonValidated.Select(h => KeyValuePair.Create(h.Key, h.Value.ToString())));
        }
        catch (Exception e)
        {
            return WebReply.Failed(e is OperationCanceledException ? "The request timed out." : e.Message);
        }
    }

    private static WebReply ReadFile(string path)
    {
        try
        {
            return Reply(File.ReadAllBytes(path), []);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return WebReply.Failed(e.Message);
        }
    }

    private static WebReply Reply(byte[] body, IEnumerable<KeyValuePair<string, string>> headers) =>
        new(body, new Dictionary<string, string>(headers, StringComparer.OrdinalIgnoreCase));
}
