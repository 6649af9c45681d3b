namespace Homeward.Framework;

// Places for backups, a packaged save and downloads, none of which the game makes.
public static partial class ConstantVal
{
    private const string SpecialArchive = "Archives/archive_0/GameInfo";

    /// <summary>The folder of a backup (BeiFen).</summary>
    public static string GetArchiveBeiFenSaveFolder(int index) =>
        GetFileInPersistentPath($"BeiFenArchives/archive_{index}");

    public static string GetArchiveBeiFenSavePath(int index) =>
        $"{GetArchiveBeiFenSaveFolder(index)}/{archiveFileName}";

    public static string GetSpecialArchiveStreamPath() => GetFileInStreamPath(SpecialArchive);

    public static string GetSpecialArchivePersistentPath() => GetFileInPersistentPath(SpecialArchive);

    public static string GetDownLoadRubbishPath() => GetFileInPersistentPath("Download");

    public static string GetDownLoadRubbishPath2() => Host.Current.DataFolder + Settings.Current.AdDownloadFolder;
}
