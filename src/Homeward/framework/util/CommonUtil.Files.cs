namespace Homeward.Framework;

// Paths and folders.
public static partial class CommonUtil
{
    /// <summary>As many links as one path may pass through before it is taken to go round in a loop.</summary>
    private const int MaxLinksFollowed = 40;

    /// <summary>The folder and the name of a path written with either kind of slash.</summary>
    public static string[] SplitPathName(string path)
    {
        var slash = path.AsSpan().LastIndexOfAny('/', '\\');
        return [path[..Math.Max(slash, 0)], path[(slash + 1)..]];
    }

    /// <summary>Whether two paths name one place, however each is spelled: through links, dots or doubled slashes.</summary>
    public static bool IsSamePlace(string one, string other) => string.Equals(
        RealPath(one),
        RealPath(other),
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The place that a file call given this path reaches. Its dots are taken by their text first, as the file calls
    /// take them; then every symbolic link is followed, a part at a time, so that a ".." in a link's target goes up
    /// from where the links before it lead, as the system takes it. Parts that do not exist are kept as spelled.
    /// </summary>
    public static string RealPath(string path)
    {
        var full = Path.GetFullPath(path);
        var resolved = Path.GetPathRoot(full)!;
        var left = new LinkedList<string>(PartsOf(full[resolved.Length..]));
        for (var links = 0; left.First is { Value: var part }; left.RemoveFirst())
        {
            switch (part)
            {
                case ".":
                    break;
                case "..":
                    resolved = Path.GetDirectoryName(resolved) ?? resolved;
                    break;
                default:
                    var next = Path.Combine(resolved, part);
                    if (new FileInfo(next).LinkTarget is not { } target)
                    {
                        resolved = next;
                        break;
                    }

                    // A loop: nothing can be reached this way, so nothing else is the same place.
                    if (++links > MaxLinksFollowed)
                    {
                        return Path.GetFullPath(path);
                    }

                    // A target is read from the folder that holds the link, unless it starts from a root of its own.
                    if (Path.IsPathRooted(target))
                    {
                        resolved = Path.GetPathRoot(target)!;
                        target = target[resolved.Length..];
                    }

                    foreach (var step in PartsOf(target).Reverse())
                    {
                        left.AddAfter(left.First, step);
                    }

                    break;
            }
        }

        return resolved;
    }

    /// <summary>Deletes a folder with all that is in it, if it exists.</summary>
    public static void DeleteAllFile(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    private static string[] PartsOf(string path) =>
        path.Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries);
}
