namespace Homeward.Gameplay;

// What a screen for managing saves would ask. There is one save, without a name or a cloud copy (YunCunDang).
public sealed partial class ArchiveManager
{
    /// <summary>Deletes the save and its backup, which would otherwise bring the save back.</summary>
    public void Delete()
    {
        foreach (var path in new[] { SavePath, BackupPath }.Where(File.Exists))
        {
            File.Delete(path);
        }

        lastGood = null;
    }

    public YunCunDang? FindYunCunDang() => null;

    public string GetName() => "";
}
