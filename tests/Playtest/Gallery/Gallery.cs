using System.Reflection;

namespace Homeward.Playtest;

/// <summary>
/// Writes a picture of every screen in a realistic state, and reports text that a player could not read.
/// </summary>
internal static partial class Gallery
{
    public static IEnumerable<MethodInfo> Shots =>
        typeof(Gallery)
            .GetMethods(BindingFlags.Static | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(ShotAttribute)));

    public static bool Run(Options options)
    {
        var folder = options.Subject ?? "gallery";
        var size = WindowSize(options.Text("size") ?? "1280x720");
        var shots = Shots.Where(shot => shot.Name.Contains(options.Text("only") ?? "")).ToList();
        var failed = 0;
        foreach (var shot in shots)
        {
            var faults = Take(shot, Path.Combine(folder, shot.Name + ".png"), size[0], size[1], options.Seed);
            faults.ForEach(fault => Console.WriteLine($"{shot.Name} (seed {options.Seed}): {fault}"));
            failed += Math.Sign(faults.Count);
        }

        Console.WriteLine($"gallery: {shots.Count - failed} passed, {failed} failed");
        return failed == 0 && shots.Count > 0;
    }

    /// <summary>The size that the window takes when asked for <paramref name="asked"/>: never below the smallest.</summary>
    private static int[] WindowSize(string asked)
    {
        var size = asked.Split('x').Select(int.Parse).ToArray();
        var taken = Vector2.Max(new Vector2(size[0], size[1]), ScreenFit.SmallestWindow);
        if (taken != new Vector2(size[0], size[1]))
        {
            Console.WriteLine($"gallery: the window is at least {ScreenFit.SmallestWindow}, so it takes {taken}");
        }

        return [(int)taken.X, (int)taken.Y];
    }

    /// <summary>Takes a game from its start screen to the shot's scene.</summary>
    public static void Arrange(MethodInfo shot, GameDriver game)
    {
        shot.CreateDelegate<Action<GameDriver>>()(game);
        game.MoveTo(-Vector2.One);
    }

    private static List<string> Take(MethodInfo shot, string file, int width, int height, int seed)
    {
        using var game = GameDriver.AtStart(seed);
        try
        {
            game.Resize(width, height);
            Arrange(shot, game);
            game.Screenshot(file);
            return [.. game.Errors, .. TextLint.Faults(game)];
        }
        catch (Exception exception)
        {
            return [exception.ToString()];
        }
    }
}
