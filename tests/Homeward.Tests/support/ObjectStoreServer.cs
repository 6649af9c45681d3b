/*
 * Runs an object store in a Node child process for tests. The constructor installs the package if
 * needed, starts a small script and waits for the port that it prints, from which Address is
 * built. Objects live in a temporary folder of this instance, where StoredKeys reads them without
 * a request. The child lives as long as its standard input stays open, which is how Dispose ends
 * it.
 */
using System.Diagnostics;

namespace Homeward.Tests;

/// <summary>
/// A real S3-compatible server on loopback that checks every request's signature against the one key pair that it
/// knows. Installed with npm on first use.
/// </summary>
public sealed class ObjectStoreServer : IDisposable
{
    public const string Bucket = "saves";
    public const string SecretId = "HOMEWARDTESTSTOREID";
    public const string SecretKey = "store-secret";

    private const string Package = "@20minutes/s3rver@4.0.4";

    // What the server adds to a key to name the file that holds the object.
    private const string ObjectSuffix = "._S3rver_object";

    /// <summary>
    /// Three levels above the build output, under obj, so that later test runs find the
    /// installation again.
    /// </summary>
    private static readonly string Packages = Path.GetFullPath("../../../obj/s3rver-4.0.4", AppContext.BaseDirectory);

    private readonly DirectoryInfo storage = Directory.CreateTempSubdirectory("homeward-store-");
    private readonly Process server;

    public ObjectStoreServer()
    {
        Install();
        // With "node -e" the arguments follow directly after the program's path, hence slice(1).
        // The script exits when its input ends, so it does not outlive the test process.
        const string script = """
            const [directory, name, id, secret] = process.argv.slice(1);
            require('@20minutes/s3rver/lib/models/account').DUMMY_ACCOUNT.createKeyPair(id, secret);
            new (require('@20minutes/s3rver'))({
              address: '127.0.0.1', port: 0, silent: true, directory, configureBuckets: [{ name }],
            }).run().then(({ port }) => console.log(port));
            process.stdin.on('end', () => process.exit()).resume();
            """;
        server = Start("node", "-e", script, storage.FullName, Bucket, SecretId, SecretKey);
        // Blocks until the server listens and prints its port. Null means that the child closed
        // its output without printing one.
        var port = server.StandardOutput.ReadLine() ?? throw new IOException("The object store did not start.");
        Address = $"http://127.0.0.1:{port}";
    }

    public string Address { get; }

    /// <summary>The keys of the objects in the bucket, read from the server's folder.</summary>
    public IEnumerable<string> StoredKeys
    {
        get
        {
            var bucket = Path.Combine(storage.FullName, Bucket);
            // Cuts the suffix off the relative path: "a/b._S3rver_object" gives the key "a/b".
            return Directory.EnumerateFiles(bucket, "*" + ObjectSuffix, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(bucket, file)[..^ObjectSuffix.Length]);
        }
    }

    public void Dispose()
    {
        // Order matters: closing the input ends the script, and only after its exit is the folder
        // deleted, when nothing writes to it any more.
        server.StandardInput.Close();
        server.WaitForExit();
        server.Dispose();
        storage.Delete(recursive: true);
    }

    private static void Install()
    {
        // This marker is written last, after npm has succeeded, so an installation that broke off
        // is tried again.
        var finished = Path.Combine(Directory.CreateDirectory(Packages).FullName, "installed");
        if (File.Exists(finished))
        {
            return;
        }

        using var npm = Start(
            "npm", "install", "--prefix", Packages, "--ignore-scripts", "--no-audit", "--no-fund", Package);
        // Output is drained before the wait, because npm would block on a full pipe and never
        // exit.
        var output = npm.StandardOutput.ReadToEnd();
        npm.WaitForExit();
        Assert.True(npm.ExitCode == 0, $"npm could not install {Package}. {output}");
        File.WriteAllText(finished, "");
    }

    /// <summary>
    /// The working directory must exist already, so Install comes first. It is also where the
    /// script's require looks for the package.
    /// </summary>
    private static Process Start(string program, params string[] arguments) => Process.Start(
        new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = Packages,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
}
