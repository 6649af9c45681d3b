using System.Diagnostics;

namespace Homeward.Tests;

/// <summary>A real S3-compatible server on loopback: s3rver, installed with npm on first use.</summary>
public sealed class ObjectStoreServer : IDisposable
{
    public const string Bucket = "saves";

    /// <summary>The id of the only account that s3rver knows; it takes any secret.</summary>
    public const string AccountId = "S3RVER";

    private static readonly string Packages = Path.GetFullPath("../../../obj/s3rver-3.7.1", AppContext.BaseDirectory);

    private readonly DirectoryInfo storage = Directory.CreateTempSubdirectory("homeward-store-");
    private readonly Process server;

    public ObjectStoreServer()
    {
        Install();
        const string script = """
            const [directory, name] = process.argv.slice(1);
            new (require('s3rver'))({
              address: '127.0.0.1', port: 0, silent: true, directory, configureBuckets: [{ name }],
            }).run().then(({ port }) => console.log(port));
            process.stdin.on('end', () => process.exit()).resume();
            """;
        server = Start("node", "-e", script, storage.FullName, Bucket);
        var port = server.StandardOutput.ReadLine() ?? throw new IOException("s3rver did not start.");
        Address = $"http://127.0.0.1:{port}";
    }

    public string Address { get; }

    public void Dispose()
    {
        server.StandardInput.Close();
        server.WaitForExit();
        server.Dispose();
        storage.Delete(recursive: true);
    }

    private static void Install()
    {
        var finished = Path.Combine(Directory.CreateDirectory(Packages).FullName, "installed");
        if (File.Exists(finished))
        {
            return;
        }

        using var npm = Start(
            "npm", "install", "--prefix", Packages, "--ignore-scripts", "--no-audit", "--no-fund", "s3rver@3.7.1");
        var output = npm.StandardOutput.ReadToEnd();
        npm.WaitForExit();
        Assert.True(npm.ExitCode == 0, $"npm could not install s3rver. {output}");
        File.WriteAllText(finished, "");
    }

    private static Process Start(string program, params string[] arguments) => Process.Start(
        new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = Packages,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
}
