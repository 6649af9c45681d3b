/*
 * Turns the program's arguments into an immutable set of options. Parse starts from the defaults
 * and takes words off a queue; each flag replaces the record with a changed copy, and a flag with
 * a value takes the next word from the same queue. The first bad word ends parsing with a
 * LaunchException, which the program prints as its only output.
 */
namespace Homeward.Desktop;

/// <summary>What the flags ask for.</summary>
public sealed record CommandLine
{
    public const string Usage = """
        Usage: homeward [--data-dir DIR] [--debug]

          --data-dir DIR   keep the save, the preferences and the log in DIR
                           (default: Homeward in your application-data folder)
          --debug          enable the debug panel
          --help           show this text
          --version        show the version

        The settings are in settings.json beside the program; HOMEWARD_* variables override them.
        """;

    /// <summary>
    /// DoNotVerify gives the path even while the directory does not exist yet; DataFolderLock
    /// creates it later.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Homeward");

    public bool Debug { get; init; }

    public bool Help { get; init; }

    public bool Version { get; init; }

    /// <exception cref="LaunchException">A flag is unknown or lacks its value.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var options = new CommandLine();
        var words = new Queue<string>(arguments);
        while (words.TryDequeue(out var flag))
        {
            // Flags may come in any order, and of two --data-dir flags the later wins.
            options = flag switch
            {
                "--data-dir" => options with { DataFolder = TakeFolder(words) },
                "--debug" => options with { Debug = true },
                "--help" => options with { Help = true },
                "--version" => options with { Version = true },
                _ => throw new LaunchException($"\"{flag}\" is not a flag of this program; --help lists them."),
            };
        }

        return options;
    }

    /// <summary>
    /// A word that starts with "--" counts as a forgotten value, so "--data-dir --debug" fails
    /// instead of using a folder called "--debug". A relative folder is resolved against the
    /// current directory.
    /// </summary>
    private static string TakeFolder(Queue<string> words) =>
        words.TryDequeue(out var folder) && folder != "" && !folder.StartsWith("--")
            ? Path.GetFullPath(folder)
            : throw new LaunchException("--data-dir needs a folder after it.");
}
