namespace Homeward.Gameplay;

/// <summary>Holds the save root for as long as the game runs.</summary>
public sealed class RoleManager : CommonInstance<RoleManager>
{
    /// <summary>No save and no backup was found at start-up.</summary>
    public bool newPlayer;

    /// <summary>The save could not be read, and the root comes from its backup.</summary>
    public bool fromBackup;

    /// <summary>The save root; absent until <see cref="Init"/>.</summary>
    public GameInfo _CurGameInfo = null!;

    /// <summary>The current run, for code that only runs during one.</summary>
    public static SingleGameData Run =>
        Instance._CurGameInfo.singleGameData ?? throw new InvalidOperationException("No run is under way.");

    /// <exception cref="UnreadableSaveException">There is a save or a backup, but neither can be read.</exception>
    public override void Init()
    {
        base.Init();
        newPlayer = !Path.Exists(ArchiveManager.SavePath) && !Path.Exists(ArchiveManager.BackupPath);
        fromBackup = false;
        if (newPlayer)
        {
            CreateNew();
            return;
        }

        try
        {
            _CurGameInfo = ArchiveManager.Instance.Load();
        }
        catch (UnreadableSaveException e) when (Path.Exists(ArchiveManager.BackupPath))
        {
            Log.Error(e.Message);
            _CurGameInfo = ArchiveManager.Instance.LoadBackup();
            fromBackup = true;
        }
    }

    public void CreateNew() => _CurGameInfo = new GameInfo();

    /// <summary>
    /// Runs once all managers are set up, before the login; the save root needs nothing more by then.
    /// </summary>
    public void EnterGameInit()
    {
    }
}
