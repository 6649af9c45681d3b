/*
 * Stages what depends on files or on the start of the program. Sign-in and the two launch shots
 * change what is stored on disk and then call BootAgain, since the files are read at the start.
 * The video shot needs no new start.
 */
namespace Homeward.Playtest;

// Signing in, a failed start and the video.
internal static partial class Gallery
{
    [Shot]
    private static void SignInPanel(GameDriver game)
    {
        game.Nickname = null;
        File.Delete(ConstantVal.GetFileInPersistentPath("preferences.json"));
        BootAgain(game);
    }

    [Shot]
    private static void LaunchPanel_UnreadableSave(GameDriver game)
    {
        // Save and backup are both emptied, so neither can be read.
        File.WriteAllText(ConstantVal.GetArchiveSavePath(0), "");
        File.WriteAllText(ConstantVal.GetArchiveBeiFenSavePath(0), "");
        BootAgain(game);
        game.ClearLog();
    }

    [Shot]
    private static void LaunchPanel_SaveFromBackup(GameDriver game)
    {
        // Empties the save alone and leaves the backup as it is.
        File.WriteAllText(ConstantVal.GetArchiveSavePath(0), "");
        BootAgain(game);
        // The broken save is intended, so what it put in the log is dropped.
        game.ClearLog();
    }

    [Shot]
    private static void AdviceVideoPanel(GameDriver game)
    {
        ADManager.Instance.WatchAD(ADType.None);
        game.Advance(2);
    }

    private static void BootAgain(GameDriver game)
    {
        // Read before quitting, so that the new game gets the same size.
        var size = game.Stage.Canvas.ScreenSize;
        game.Quit();
        game.Boot().Resize((int)size.X, (int)size.Y);
    }
}
