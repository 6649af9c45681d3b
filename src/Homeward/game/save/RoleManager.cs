namespace Homeward.Gameplay;

/// <summary>Holds the save root for as long as the game runs.</summary>
public sealed class RoleManager : CommonInstance<RoleManager>
{
    /// <summary>No save was found at start-up.</summary>
    public bool newPlayer;

    /// <summary>The save root; absent until <see cref="Init"/>.</summary>
    public GameInfo _CurGameInfo = null!;

    /// <summary>The current run, for code that only runs during one.</summary>
    public static SingleGameData Run =>
        Instance._CurGameInfo.singleGameData ?? throw new InvalidOperationException("No run is under way.");

    /// <exception cref="UnreadableSaveException">There is a save, but it cannot be read.</exception>
    public override void Init()
    {
        base.Init();
        newPlayer = !File.Exists(ConstantVal.GetArchiveSavePath(0));
        if (newPlayer)
        {
            CreateNew();
        }
        else
        {
            _CurGameInfo = ArchiveManager.Instance.Load();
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
