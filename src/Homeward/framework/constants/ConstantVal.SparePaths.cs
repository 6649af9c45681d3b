namespace Homeward.Framework;

// Places for a packaged save and downloads, neither of which the game makes.
public static partial class ConstantVal
{
    private const string SpecialArchive = "Archives/archive_0/GameInfo";

    public static string GetSpecialArchiveStreamPath() => GetFileInStreamPath(SpecialArchive);

    public static string GetSpecialArchivePersistentPath() => GetFileInPersistentPath(SpecialArchive);

    public static string GetDownLoadRubbishPath() => GetFileInPersistentPath("Download");

    public static string GetDownLoadRubbishPath2() => Host.Current.DataFolder + Settings.Current.AdDownloadFolder;
}
