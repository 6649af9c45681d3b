/*
 * Shows the dialogs that halt the start-up or let it go on with another save. TableOK and the file
 * copy call in here; Stop quits once the player confirms, while the two save dialogs first set the
 * unreadable file aside and then resume at InitManagersAndLogIn.
 */
namespace Homeward.Gameplay;

// What the player is told when the start-up cannot go on. None of it ever overwrites the save.
public sealed partial class Game
{
    private static void StopAtDamagedFiles(List<string> files)
    {
        var others = files.Count > 1 ? $"（共 {files.Count} 个）" : "";
        Stop($"游戏文件损坏或无法读写{others}：\n{files[0]}\n请检查磁盘空间，或重新安装游戏。\n存档不受影响。");
    }

    private static void OfferFreshSave() =>
        Panels.OpenOnlyOkHint("存档无法读取。\n点击确定后，旧存档会改名保留，\n游戏将从新的存档开始。", StartWithFreshSave);

    private static void TellOfBackup() => Panels.OpenOnlyOkHint("存档无法读取，已换用上一次保存的备份。", StartWithBackup);

    private static void StartWithFreshSave()
    {
        if (SetAsideUnreadable())
        {
            // The first Init threw on the old file, so it must run again now that the file is
            // renamed.
            RoleManager.Instance.Init();
            InitManagersAndLogIn();
        }
    }

    private static void StartWithBackup()
    {
        // RoleManager already holds the backup, so it is not initialised again.
        if (SetAsideUnreadable())
        {
            InitManagersAndLogIn();
        }
    }

    private static bool SetAsideUnreadable()
    {
        var setAside = TryWrite(ArchiveManager.Instance.SetAside);
        if (!setAside)
        {
            Stop("旧存档无法改名，没有做任何改动。\n请检查存档文件夹的权限后重试。");
        }

        return setAside;
    }

    private static void Stop(string message) => Panels.OpenOnlyOkHint(message, Host.Current.Quit);

    private static bool TryWrite(Action write)
    {
        try
        {
            write();
            // Other exceptions than these two kinds pass through to the caller.
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(e.Message);
            return false;
        }
    }
}
