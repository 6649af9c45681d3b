/*
 * Runs the game until its loop ends, or just prints the help or version; launch and settings
 * failures give one error line and exit code 1.
 */
using Homeward.Desktop;

try
{
    var options = CommandLine.Parse(args);
    if (options.Help || options.Version)
    {
        Console.WriteLine(options.Help ? CommandLine.Usage : $"homeward {DesktopGame.Version}");
        return 0;
    }

    using var game = new DesktopGame(options);
    game.Loop.Run();
    return 0;
}
catch (Exception e) when (e is LaunchException or SettingsException)
{
    Console.Error.WriteLine($"homeward: {e.Message.ReplaceLineEndings(" ")}");
    return 1;
}
