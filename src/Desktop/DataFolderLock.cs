namespace Homeward.Desktop;

/// <summary>Keeps a second copy of the game out of the data folder, where it would overwrite this one's save.</summary>
/// <remarks>The system holds the lock, so it goes with the process however that ends.</remarks>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream file;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy holds it.</exception>
    public DataFolderLock(string folder)
    {
        // A held lock and a read-only disk raise the same exception, so writing is tried on its own first.
        EnsureWritable(folder);
        try
        {
            file = File.Open(
                Path.Combine(folder, "homeward.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException(
                $"The game is already running on {folder}; close it, or name another folder with --data-dir.");
        }
        catch (UnauthorizedAccessException)
        {
            throw Unwritable(folder);
        }
    }

    public void Dispose() => file.Dispose();

    private static void EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder);
        }
    }

    private static LaunchException Unwritable(string folder) =>
        new($"The data folder {folder} cannot be written; allow that, or name another folder with --data-dir.");
}
