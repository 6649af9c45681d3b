namespace Homeward;

/// <summary>The few things that nearly every rule and screen reaches for, in scope throughout the game.</summary>
public static class Shorthands
{
    public static PanelManager Panels => PanelManager.Instance;

    public static DialogManager Dialogs => DialogManager.Instance;

    public static ItemManager Items => ItemManager.Instance;

    public static PropertyManager Properties => PropertyManager.Instance;

    public static GameInfo SaveRoot => RoleManager.Instance._CurGameInfo;

    /// <summary>The run that is being played; asking for it between runs throws.</summary>
    public static SingleGameData Run => RoleManager.Run;

    /// <summary>Where the player is.</summary>
    public static SceneType Here => GameSceneManager.Instance.curSceneType;
}
