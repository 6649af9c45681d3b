namespace Homeward.Framework;

// Paths and folders.
public static partial class CommonUtil
{
    /// <summary>The folder and the name of a path written with either kind of slash.</summary>
    public static string[] SplitPathName(string path)
    {
        var slash = path.AsSpan().LastIndexOfAny('/', '\\');
        return [path[..Math.Max(slash, 0)], path[(slash + 1)..]];
    }

    /// <summary>Deletes a folder with all that is in it, if it exists.</summary>
    public static void DeleteAllFile(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }
}
