using Homeward.Desktop;

namespace Homeward.Playtest;

/// <summary>Starts the game as the program does, and answers as soon as the start screen has been drawn.</summary>
internal sealed class StartProbe : Component
{
    public static void Run(string dataFolder)
    {
        using var game = new DesktopGame(new CommandLine { DataFolder = dataFolder });
        game.Window.Resize(Bench.Width, Bench.Height);
        game.Stage.Root.AddComponent<StartProbe>();
        game.Loop.Run();
    }

    protected override void OnFrame(float deltaTime)
    {
        if (Game.Instance is { gameEntered: true }
            && !Stage.Current.NeedsDrawing
            && Panels.GetPanel<StartPanel>() is not null)
        {
            Bench.Answer(0);
            Host.Current.Quit();
        }
    }
}
