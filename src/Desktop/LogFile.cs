using System.Text;

namespace Homeward.Desktop;

/// <summary>
/// Writes the log to the data folder. A full file replaces the one before it, so two at most are kept.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int MaxBytes = 512 << 10;

    private const int MaxEntryLength = 16 << 10;

    private readonly Lock gate = new();
    private readonly string path;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "homeward.log");
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string text)
    {
        var shortened = text[..Math.Min(text.Length, MaxEntryLength)];
        var entry = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {shortened}\n");
        lock (gate)
        {
            try
            {
                Append(entry);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and there is nowhere left to report it.
            }
        }
    }

    private void Append(byte[] entry)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + entry.Length > MaxBytes)
        {
            file.MoveTo(Path.ChangeExtension(path, "old.log"), overwrite: true);
        }

        File.AppendAllBytes(path, entry);
    }
}
