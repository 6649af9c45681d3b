/*
 * Plays a web server for tests: the constructor listens on a free loopback port and leaves a
 * background loop to write the fixed bytes to one client after another.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Homeward.Tests;

/// <summary>A server on loopback that answers every request with the same bytes, or never when given none.</summary>
public sealed class CannedHttpServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public CannedHttpServer(string? response)
    {
        listener.Start();
        // Without a response the port still takes connections, but nothing replies, so a client
        // waits until its own timeout.
        if (response is not null)
        {
            _ = Task.Run(() => Serve(Encoding.ASCII.GetBytes(response)));
        }
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    public void Dispose() => listener.Dispose();

    private async Task Serve(byte[] response)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            // Reads up to the empty line that ends the headers, or to null if the client hangs up.
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }

            await client.GetStream().WriteAsync(response);
        }
    }
}
