using System.Collections.Concurrent;

namespace Homeward.Driver;

/// <summary>
/// Runs the real game without a window: on a temporary data folder, with a manual clock and seeded dice.
/// </summary>
/// <remarks>
/// The managers are singletons, so one driver runs at a time. An exception in the game fails the next step.
/// </remarks>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private const int StartUpFrames = 600;

    private readonly ConcurrentQueue<(LogLevel Level, string Text)> log = new();
    private readonly ConcurrentQueue<string> exceptions = new();
    private Action<float> runFrame = null!;

    /// <summary>
    /// Prepares a host. Nothing runs until <see cref="Boot"/>, so that a test can set the scene first.
    /// </summary>
    public GameDriver(int seed = 1)
    {
        Dice = new LoadedDice(seed);
        Web = new Web(Clock);
        Log.Written += Record;
        Singletons.ResetAll();
    }

    public ManualClock Clock { get; } = new();

    public LoadedDice Dice { get; }

    public SilentSpeaker Speaker { get; } = new();

    public IWeb Web { get; set; }

    public string AssetFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("homeward-").FullName;

    /// <summary>The remembered login; null for a first start.</summary>
    public string? Nickname { get; set; } = "阿明";

    /// <summary>Whether the next start has the debug panel.</summary>
    public bool Debug { get; set; }

    public Stage Stage { get; private set; } = null!;

    public GameInfo Info => SaveRoot;

    public SingleGameData Run => RoleManager.Run;

    public IEnumerable<string> LogLines => log.Select(line => line.Text);

    public IEnumerable<string> Errors => log.Where(line => line.Level != LogLevel.Info).Select(line => line.Text);

    /// <summary>A host with an empty data folder and no stage, for code that needs no screens.</summary>
    public static GameDriver HostOnly()
    {
        var game = new GameDriver();
        game.InstallHost();
        return game;
    }

    /// <summary>Layers, pools and sound, without tables or a game: enough for the stock dialogs.</summary>
    public static GameDriver Bare()
    {
        var game = new GameDriver();
        game.Launch(GameScene.Build);
        Panels.Init();
        return game;
    }

    /// <summary>The game entered, at its start screen.</summary>
    public static GameDriver AtStart(int seed = 1) => new GameDriver(seed).Boot().WaitUntilEntered();

    /// <summary>A run on its first morning, in the camp, with nothing open above it.</summary>
    public static GameDriver InRun(params TalentIDType[] talents) => AtStart().StartRun(talents);

    public GameDriver Boot() => Launch(stage => GameScene.Start(stage, Debug));

    /// <summary>Instead of booting, drives a game that another host has started, such as a window.</summary>
    public GameDriver Join(Stage stage, Action<float> frame)
    {
        (Stage, runFrame) = (stage, frame);
        return this;
    }

    public GameDriver WaitUntilEntered()
    {
        AdvanceUntil(() => Game.Instance is { gameEntered: true }, StartUpFrames * FrameTime);
        Frame();
        return this;
    }

    public GameDriver StartRun(params TalentIDType[] talents)
    {
        SingleGameManager.Instance.StartNewGame([.. talents.Select(talent => (int)talent)]);
        CloseOverlays();
        return this;
    }

    /// <summary>
    /// Quits without saving, as closing the window does, and enters the game again from the data folder.
    /// </summary>
    public GameDriver Restart()
    {
        Quit();
        return Boot().WaitUntilEntered();
    }

    public void Quit()
    {
        Stage?.Dispose();
        Singletons.ResetAll();
    }

    public void Frame(float seconds = FrameTime)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds);
        runFrame(seconds);
        if (exceptions.TryDequeue(out var exception))
        {
            throw new DriverException($"The game threw {exception}");
        }
    }

    public void Advance(float seconds, float frameTime = FrameTime)
    {
        for (var frames = (int)Math.Ceiling(seconds / frameTime); frames > 0; frames--)
        {
            Frame(frameTime);
        }
    }

    public void AdvanceUntil(Func<bool> condition, float atMostSeconds = 10, float frameTime = FrameTime)
    {
        for (var waited = 0f; !condition(); waited += frameTime)
        {
            if (waited > atMostSeconds)
            {
                var errors = string.Join("; ", Errors);
                throw new DriverException(
                    $"Still waiting after {atMostSeconds} s. Open: {OpenPanelNames}. Errors: {errors}");
            }

            Frame(frameTime);
        }
    }

    public void ClearLog() => log.Clear();

    public void Dispose()
    {
        Quit();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
    }

    private void InstallHost() => Host.Current = new Host
    {
        AssetFolder = AssetFolder,
        DataFolder = DataFolder,
        Web = Web,
        Clock = Clock,
        Random = Dice,
        Audio = Speaker,
        Version = typeof(Game).Assembly.GetName().Version!.ToString(3),
    };

    private GameDriver Launch(Action<Stage> buildScene)
    {
        InstallHost();
        if (Nickname is not null && !Host.Current.Preferences.Has(LocalAccount.NicknameKey))
        {
            Host.Current.Preferences.SetString(LocalAccount.NicknameKey, Nickname);
        }

        var stage = new Stage();
        Join(stage, stage.Step);
        buildScene(stage);
        Frame();
        return this;
    }

    private void Record(LogLevel level, string text)
    {
        log.Enqueue((level, text));
        if (level == LogLevel.Exception)
        {
            exceptions.Enqueue(text);
        }
    }
}
