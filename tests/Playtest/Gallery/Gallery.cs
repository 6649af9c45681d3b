using System.Reflection;

namespace Homeward.Playtest;

/// <summary>Writes a picture of every screen in a realistic state, and reports text that a player could not read.</summary>
internal static partial class Gallery
{
    public static bool Run(Options options)
    {
        var folder = options.Subject ?? "gallery";
        var size = (options.Text("size") ?? "1280x720").Split('x').Select(int.Parse).ToArray();
        var shots = typeof(Gallery).GetMethods(BindingFlags.Static | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(ShotAttribute)) && method.Name.Contains(options.Text("only") ?? ""))
            .ToList();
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

    private static List<string> Take(MethodInfo shot, string file, int width, int height, int seed)
    {
        using var game = GameDriver.AtStart(seed);
        try
        {
            game.Resize(width, height);
            shot.CreateDelegate<Action<GameDriver>>()(game);
            game.MoveTo(-Vector2.One);
            game.Screenshot(file);
            return [.. game.Errors, .. TextLint.Faults(game)];
        }
        catch (Exception exception)
        {
            return [exception.ToString()];
        }
    }
}
