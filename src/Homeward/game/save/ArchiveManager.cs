namespace Homeward.Gameplay;

/// <summary>Writes the save root to its file, always whole, and reads it back.</summary>
public sealed partial class ArchiveManager : CommonInstance<ArchiveManager>
{
    private readonly SaveFormat format = new(ConstantVal.mm);
    private readonly HashSet<Hold> holds = [];
    private bool saveHeldBack;

    private static string SavePath => ConstantVal.GetArchiveSavePath(0);

    /// <summary>Readies the serialiser, whose first use takes several frames' time. Safe from any thread.</summary>
    public static void Warm() => new SaveFormat(nameof(Warm)).Pack(new GameInfo { singleGameData = new() });

    /// <exception cref="UnreadableSaveException">The file is damaged or out of reach.</exception>
    public GameInfo Load()
    {
        try
        {
            return format.Unpack(File.ReadAllBytes(SavePath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UnreadableSaveException(e.Message, e);
        }
    }

    public void Save()
    {
        saveHeldBack = holds.Count > 0;
        if (saveHeldBack)
        {
            return;
        }

        SaveRoot.versionName = Host.Current.Version;
        SaveRoot.saveTime = GameTimeManager.Instance.curFuWuQiTime;
        try
        {
            SafeFile.Write(SavePath, format.Pack(SaveRoot));
            Log.Info("保存成功");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save could not be written: {e.Message}");
            Panels.OpenFloatWindow("保存失败，请检查磁盘空间和存档文件夹的权限");
        }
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

    /// <summary>Moves an unreadable save out of the way, under a name that no other file has.</summary>
    public void SetAside()
    {
        var names = Enumerable.Range(1, int.MaxValue).Select(n => $"{SavePath}.unreadable-{n}");
        var kept = names.First(name => !Path.Exists(name));
        File.Move(SavePath, kept);
        Log.Info($"The unreadable save is kept as {kept}");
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
