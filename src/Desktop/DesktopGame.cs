/*
 * Builds the running game in a fixed order and takes it down in reverse. The constructor publishes
 * the Host, starts the background loading, then opens the lock, log, window, sound and stage,
 * pushing each on a stack that Dispose empties. The caller then runs Loop and disposes of the game
 * afterwards.
 */
namespace Homeward.Desktop;

/// <summary>The game started in a native window, with everything that it holds until it ends.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly Stack<IDisposable> held = [];

    /// <exception cref="LaunchException">Something that the game needs is missing.</exception>
    /// <exception cref="SettingsException">The settings file is missing or malformed.</exception>
    public DesktopGame(CommandLine options, Random? random = null)
    {
        NativeHeap.KeepCompact();
        try
        {
            // Must come before WarmUp, whose threads find their assets through Host.Current.
            var host = Host.Current = new Host
            {
                AssetFolder = Path.Combine(AppContext.BaseDirectory, "assets"),
                DataFolder = options.DataFolder,
                Web = new Web(TimeProvider.System),
                Random = random ?? Random.Shared,
                Version = Version,
            };
            var warmUp = new WarmUp();
            // Read only for its effect: bad settings stop the start before anything is locked or
            // opened.
            _ = Settings.Current;
            // Locked before the log opens, so a second copy does not write into the first one's
            // log.
            Hold(new DataFolderLock(options.DataFolder));
            Hold(new LogFile(options.DataFolder));
            Log.Info($"Homeward {Version} starts.");

            Window = Hold(new GameWindow());
            warmUp.RequireChineseFont();
            var speaker = Hold(Speaker.Open());
            host.Audio = speaker;

            Stage = Hold(new Stage());
            Loop = new FrameLoop(Window, Stage, speaker);
            GameScene.Start(Stage, options.Debug);
            WarmUp.ReadTemplates();
            warmUp.DeliverIcon(Stage, Window);
        }
        catch
        {
            // A constructor that throws leaves its caller nothing to dispose of, so what is
            // already held is released here.
            Dispose();
            throw;
        }
    }

    public static string Version => typeof(DesktopGame).Assembly.GetName().Version!.ToString(3);

    public GameWindow Window { get; }

    public Stage Stage { get; }

    public FrameLoop Loop { get; }

    public void Dispose()
    {
        // Threads must be done before the resources go. The stage then goes first and the lock
        // last, once the log has stopped writing.
        Background.Finish();
        while (held.TryPop(out var resource))
        {
            resource.Dispose();
        }
    }

    /// <summary>
    /// Null passes through unheld, as when Speaker.Open finds no device.
    /// </summary>
    private T Hold<T>(T resource)
        where T : IDisposable?
    {
        if (resource is not null)
        {
            held.Push(resource);
        }

        return resource;
    }
}
