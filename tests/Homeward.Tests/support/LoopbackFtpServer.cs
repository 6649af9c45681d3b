/*
 * Runs an FTP server inside the test process, on a port that the system picks. The object is also
 * the server's own membership provider, so logins come back to ValidateUserAsync. The server is
 * running once the constructor returns, and Dispose stops it.
 */
using System.Security.Claims;
using FubarDev.FtpServer;
using FubarDev.FtpServer.AccountManagement;
using FubarDev.FtpServer.FileSystem.DotNet;
using Microsoft.Extensions.DependencyInjection;

namespace Homeward.Tests;

/// <summary>A real FTP server on loopback that serves a folder to one user.</summary>
public sealed class LoopbackFtpServer : IMembershipProvider, IDisposable
{
    public const string User = "ftp-player";
    public const string Password = "ftp-secret";

    private readonly IFtpServer server;

    public LoopbackFtpServer(string folder)
    {
        server = new ServiceCollection()
            .AddFtpServer(builder => builder.UseDotNetFileSystem())
            .AddSingleton<IMembershipProvider>(this)
            .Configure<DotNetFileSystemOptions>(options => options.RootPath = folder)
            .Configure<FtpServerOptions>(options => (options.ServerAddress, options.Port) = ("127.0.0.1", 0))
            .BuildServiceProvider()
            .GetRequiredService<IFtpServer>();
        // Waiting here makes the port known before Address is read. Task.Run keeps the start off
        // the caller's synchronization context, which the blocking Wait would otherwise hold up.
        Task.Run(() => server.StartAsync(CancellationToken.None)).Wait();
    }

    public string Address => $"ftp://127.0.0.1:{server.Port}/";

    /// <summary>
    /// Name and password must both match exactly, including case; any other pair is an invalid
    /// login.
    /// </summary>
    public Task<MemberValidationResult> ValidateUserAsync(string username, string password) => Task.FromResult(
        (username, password) == (User, Password)
            ? new MemberValidationResult(
                MemberValidationStatus.AuthenticatedUser,
                new ClaimsPrincipal(new ClaimsIdentity([new Claim(ClaimTypes.Name, User)], "password")))
            : new MemberValidationResult(MemberValidationStatus.InvalidLogin));

    public void Dispose() => Task.Run(() => server.StopAsync(CancellationToken.None)).Wait();
}
