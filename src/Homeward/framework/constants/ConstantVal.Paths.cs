/*
 * Composes path strings and never touches the disk, so callers must see to it that folders exist.
 * Resource prefixes are relative, whereas file paths start at the host's read-only asset folder or
 * at the player's data folder. Saves and backups are numbered by the same index under separate
 * roots.
 */
namespace Homeward.Framework;

// Where the resources, the manifest, the save and its backup lie.
public static partial class ConstantVal
{
    public const string PanelPath = "UIPanel";
    /// <summary>
    /// Unlike PanelPath, to which GetPanelPath adds the separator, these prefixes end in a slash
    /// and take a name directly.
    /// </summary>
    public const string baseUIPath = "BaseUI/";
    public const string itemIconPath = "icon/item/";
    public const string npcPortraitPath = "NPC/";
    public const string uiPath = "ui/";
    public const string peopleIconPath = "enemy/";
    public const string sceneUIPath = "BattleUI/SceneUI/";
    public const string skillUIPath = "icon/skill/";

    public const string itemGreenBgName = "img_k1";
    public const string itemBlueBgName = "img_k2";
    public const string itemPurpleBgName = "img_k3";
    public const string itemOrangeBgName = "img_k4";
    public const string itemGoldBgName = "img_k5";

    public const string archiveFileName = "GameInfo.sav";

    private const string ManifestFileName = "theVersion.txt";
    public static string GetPanelPath(string name) => $"{PanelPath}/{name}";

    /// <summary>A file of the packaged, read-only asset folder.</summary>
    public static string GetFileInStreamPath(string file) => $"{Host.Current.AssetFolder}/{file}";

    /// <summary>A file of the player's data folder.</summary>
    public static string GetFileInPersistentPath(string file) => $"{Host.Current.DataFolder}/{file}";

    /// <summary>
    /// The manifest has the same file name in both folders, so the packaged and the player's copy
    /// differ only by root.
    /// </summary>
    public static string GetVersionStreamPath() => GetFileInStreamPath(ManifestFileName);

    public static string GetVersionPersistentPath() => GetFileInPersistentPath(ManifestFileName);

    public static string GetArchiveSaveFolder(int index) => GetFileInPersistentPath($"Archives/archive_{index}");

    /// <summary>
    /// Index 2 gives "Archives/archive_2/GameInfo.sav" under the data folder.
    /// </summary>
    public static string GetArchiveSavePath(int index) => $"{GetArchiveSaveFolder(index)}/{archiveFileName}";

    /// <summary>The folder of a backup (BeiFen).</summary>
    public static string GetArchiveBeiFenSaveFolder(int index) =>
        GetFileInPersistentPath($"BeiFenArchives/archive_{index}");

    /// <summary>
    /// Shares the save's file name, so only the folder tells a backup from a save.
    /// </summary>
    public static string GetArchiveBeiFenSavePath(int index) =>
        $"{GetArchiveBeiFenSaveFolder(index)}/{archiveFileName}";
}
