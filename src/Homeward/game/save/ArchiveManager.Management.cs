namespace Homeward.Gameplay;

// What a screen for managing saves would ask. There is one save, without a name or a cloud copy (YunCunDang).
public sealed partial class ArchiveManager
{
    public void Delete()
    {
        if (File.Exists(SavePath))
        {
            File.Delete(SavePath);
        }
    }

    public YunCunDang? FindYunCunDang() => null;

    public string GetName() => "";
}
