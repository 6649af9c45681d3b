/*
 * Installs a Host for a test and cleans up on disposal. Construction resets the singletons and
 * replaces the shared Host.Current, so two instances must not overlap; disposal resets the
 * singletons again and deletes the temporary folder.
 */
namespace Homeward.Tests;

/// <summary>A host with an empty data folder and no game in it, for code that needs no screens.</summary>
public sealed class BareHost : IDisposable
{
    private readonly List<string> log = [];

    public BareHost(TimeProvider? clock = null)
    {
        Singletons.ResetAll();
        clock ??= TimeProvider.System;
        Host.Current = new Host
        {
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "assets"),
            DataFolder = DataFolder,
            Clock = clock,
            Web = new Web(clock),
            Random = new Random(1),
        };
        Log.Written += Record;
    }

    /// <summary>
    /// The initialiser runs before the constructor body, so the folder exists when Host receives
    /// its path.
    /// </summary>
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("homeward-").FullName;

    public IReadOnlyList<string> LogLines => log;

    public void Dispose()
    {
        Log.Written -= Record;
        Singletons.ResetAll();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Record(LogLevel level, string line)
    {
        // List does not support concurrent adds, so lines logged from several threads must take
        // turns.
        lock (log)
        {
            log.Add(line);
        }
    }
}
