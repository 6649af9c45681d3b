namespace Homeward.Gameplay;

public sealed partial class ArchiveManager
{
    /// <summary>Moves an unreadable save out of the way, under a name that no other file has.</summary>
    public void SetAside()
    {
        var names = Enumerable.Range(1, int.MaxValue).Select(n => $"{SavePath}.unreadable-{n}");
        var kept = names.First(name => !Path.Exists(name));
        File.Move(SavePath, kept);
        Log.Info($"The unreadable save is kept as {kept}");
    }

    public void Delete()
    {
        if (File.Exists(SavePath))
        {
            File.Delete(SavePath);
        }
    }
}
