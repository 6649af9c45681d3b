namespace UPLoadFTP;

/// <summary>The cloud archive: moves the save file to and from an object store, or up to an FTP server.</summary>
public static partial class UpLoadFiles
{
    /// <summary>Refuses a name that could climb out of its folder or slip a second command to the server.</summary>
    private static void RequirePlainName(string name)
    {
        if (name.Contains("..") || name.Any(char.IsControl))
        {
            throw new ArgumentException("A name must hold neither \"..\" nor a line break.");
        }
    }

    private static string Required(string setting, string name) =>
        setting != "" ? setting : throw new SettingsException($"The setting \"{name}\" is not set.");

    /// <param name="progress">Receives the percentage after every block.</param>
    private static void Copy(Stream source, Stream target, long length, int blockBytes, Action<double> progress)
    {
        var block = new byte[blockBytes];
        long copied = 0;
        for (int count; (count = source.Read(block)) > 0;)
        {
            target.Write(block, 0, count);
            copied += count;
            progress(copied * 100.0 / length);
        }

        if (copied < length)
        {
            throw new EndOfStreamException($"The transfer ended after {copied} of {length} bytes.");
        }
    }
}
