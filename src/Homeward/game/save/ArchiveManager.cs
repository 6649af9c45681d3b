namespace Homeward.Gameplay;

/// <summary>Writes the save root to its file, always whole, keeps the save before as a backup, and reads both.</summary>
public sealed partial class ArchiveManager : CommonInstance<ArchiveManager>
{
    private readonly SaveFormat format = new(ConstantVal.mm);
    private readonly HashSet<Hold> holds = [];
    private readonly HashSet<string> unreadable = [];
    private bool saveHeldBack;

    /// <summary>
    /// The newest save known to be whole: as read and authenticated at start-up, or as written since. The backup is
    /// made from these bytes, never from the file, which may have been damaged since.
    /// </summary>
    private byte[]? lastGood;

    public static string SavePath => ConstantVal.GetArchiveSavePath(0);

    public static string BackupPath => ConstantVal.GetArchiveBeiFenSavePath(0);

    /// <summary>Readies the serialiser, whose first use takes several frames' time. Safe from any thread.</summary>
    public static void Warm() => new SaveFormat(nameof(Warm)).Pack(new GameInfo { singleGameData = new() });

    /// <exception cref="UnreadableSaveException">The file is damaged, missing, not a file, or out of reach.</exception>
    public GameInfo Load() => Read(SavePath);

    /// <exception cref="UnreadableSaveException">The backup cannot be read, as <see cref="Load"/>.</exception>
    public GameInfo LoadBackup() => Read(BackupPath);

    // SafeFile writes each file to a draft of its own, flushes it and renames it over the old one, so at every
    // instant each name holds a whole save, the old or the new. The save is replaced first and the backup after it,
    // with the bytes of the save before: a kill during the first write leaves the old save beside the older backup,
    // one during the second the new save beside the old backup or the new. Both stay readable through any kill, so
    // damage from outside to either still leaves the other.
    public void Save()
    {
        saveHeldBack = holds.Count > 0;
        if (saveHeldBack)
        {
            return;
        }

        SaveRoot.versionName = Host.Current.Version;
        SaveRoot.saveTime = GameTimeManager.Instance.curFuWuQiTime;
        var file = format.Pack(SaveRoot);
        try
        {
            SafeFile.Write(SavePath, file);
            Log.Info("保存成功");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save could not be written: {e.Message}");
            Panels.OpenFloatWindow("保存失败，请检查磁盘空间和存档文件夹的权限");
            return;
        }

        KeepBackup(lastGood ?? file);
        lastGood = file;
    }

    /// <summary>
    /// Keeps a half-finished change out of the file. Saves asked for until the result is disposed become one save,
    /// written when the last hold ends.
    /// </summary>
    public IDisposable HoldSaves()
    {
        var hold = new Hold(this);
        holds.Add(hold);
        return hold;
    }

    /// <summary>
    /// Forgets every hold and what it held back, once the save root that they kept whole has been replaced: what they
    /// waited for will never end, and the new root is already in the file.
    /// </summary>
    public void DropHolds()
    {
        holds.Clear();
        saveHeldBack = false;
    }

    /// <summary>Moves what could not be read out of the way, each under a name that nothing else has.</summary>
    public void SetAside()
    {
        foreach (var path in unreadable.Where(Path.Exists))
        {
            var names = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}");
            var kept = names.First(name => !Path.Exists(name));
            MoveEntry(path, kept);
            Log.Info($"The unreadable save is kept as {kept}");
        }

        unreadable.Clear();
    }

    private static void MoveEntry(string path, string kept)
    {
        if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null })
        {
            Directory.Move(path, kept);
        }
        else
        {
            File.Move(path, kept);
        }
    }

    /// <summary>
    /// Whether a regular file with content is there. A folder is not, nor a pipe or a device, which report no length:
    /// reading one of those could wait for ever.
    /// </summary>
    private static bool HoldsAFile(string path)
    {
        var entry = new FileInfo(path);
        var target = entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true);
        return target is FileInfo { Exists: true, Length: > 0 };
    }

    private GameInfo Read(string path)
    {
        try
        {
            var file = ReadWhole(path);
            var root = format.Unpack(file);
            lastGood = file;
            return root;
        }
        catch (UnreadableSaveException)
        {
            unreadable.Add(path);
            throw;
        }
    }

    private static byte[] ReadWhole(string path)
    {
        try
        {
            return HoldsAFile(path)
                ? File.ReadAllBytes(path)
                : throw new UnreadableSaveException("it is missing, empty or not a file.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UnreadableSaveException(e.Message, e);
        }
    }

    private void KeepBackup(byte[] save)
    {
        try
        {
            SafeFile.Write(BackupPath, save);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The backup could not be written: {e.Message}");
        }
    }

    /// <summary>One reason not to save yet; the last to end writes what was held back.</summary>
    private sealed class Hold(ArchiveManager archive) : IDisposable
    {
        public void Dispose()
        {
            if (archive.holds.Remove(this) && archive.saveHeldBack)
            {
                archive.Save();
            }
        }
    }
}
