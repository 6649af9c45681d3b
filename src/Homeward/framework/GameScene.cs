namespace Homeward.Framework;

/// <summary>
/// What stands on the stage before any game code runs: the four layers, the sound and the entry object.
/// </summary>
public static class GameScene
{
    public const int LayerCount = 4;

    static GameScene() => Template.Register(typeof(GameScene).Assembly);

    /// <summary>Builds the scene and starts the game in it; for debugging, with the cheats above the layers.</summary>
    public static void Start(Stage stage, bool debug)
    {
        Build(stage);
        if (debug)
        {
            var cheats = ResourceManager.Instance.GetObj<Template>(ConstantVal.GetPanelPath(nameof(GMPanel)))!;
            stage.Canvas.Add(cheats.Instantiate());
        }

        stage.Root.Add(new Node { Name = nameof(Game) }).AddComponent(new Game { startGame = true });
    }

    /// <summary>Builds all but the entry object.</summary>
    public static void Build(Stage stage)
    {
        stage.Canvas.AddComponent(new ScreenFit { canvasScaler = stage.Canvas });
        var panels = stage.Canvas.Add(new Node { Name = "Panel" });
        for (var layer = 1; layer <= LayerCount; layer++)
        {
            panels.Add(new Node { Name = $"Layer{layer}" });
        }

        var sound = stage.Root.Add(new Node { Name = nameof(AuditionManager) });
        sound.AddComponent(new AuditionManager
        {
            audioSource = sound.AddComponent(new AudioSource { Loop = true }),
            audioStructs = [.. PackagedClips()],
        });
    }

    private static IEnumerable<AudioStruct> PackagedClips() =>
        from type in Enum.GetValues<AudioClipType>()
        let clip = ResourceManager.Instance.GetObj<AudioClip>($"Audio/{type}")
        where clip is not null
        select new AudioStruct(type, clip);
}
