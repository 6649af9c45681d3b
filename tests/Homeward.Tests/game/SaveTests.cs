/*
 * Checks saving, loading and recovery on real files, by spoiling the save, its backup or the
 * temporary file and starting the game again. GainProgress writes recognisable progress and Damage
 * spoils a path before the game boots. Afterwards Progress is compared, and AssertKept looks for
 * the unreadable file under its numbered name. AssertSavesAgain then shows that a recovered game
 * can write both save and backup once more.
 */
using System.Collections;
using System.Diagnostics;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Homeward.Tests;

/// <summary>A save comes back whole, and no failure costs the last good one.</summary>
public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one has its own running game, which
    /// Dispose ends.
    /// </summary>
    private readonly GameDriver game = GameDriver.InRun(TalentIDType.NiuMa);

    private static string SaveFile => ConstantVal.GetArchiveSavePath(0);

    private static string BackupFile => ConstantVal.GetArchiveBeiFenSavePath(0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_run_saved_in_mid_game_comes_back_equal_with_its_rows_linked()
    {
        for (var day = 0; day < 3; day++)
        {
            GameTimeManager.Instance.NextDay();
            game.CloseOverlays();
        }

        BuffManager.Instance.AddBuff(BuffIdType.FaShao);
        ArchiveManager.Instance.Save();
        // Keeps hold of the state from before the restart, because game.Info gives the reloaded
        // one afterwards.
        var before = game.Info;

        game.Restart();

        Assert.Equal(3, game.Run.day);
        Assert.Equivalent(before.singleGameData, game.Run, strict: true);
        Assert.Equivalent(before.itemList, game.Info.itemList, strict: true);
        Assert.Equivalent(before.upgradeDataList, game.Info.upgradeDataList, strict: true);
    }

    [Fact]
    public void Every_field_of_every_record_is_stored_and_none_can_be_read_in_the_file()
    {
        // Sample fills the fields, so one that the format forgets comes back with its default and
        // breaks the comparison. Latin1 turns each byte into one character, which lets the raw
        // file be searched for a field name.
        var root = (GameInfo)Sample(typeof(GameInfo))!;

        var file = new SaveFormat("12345678").Pack(root);

        Assert.Equivalent(root, new SaveFormat("12345678").Unpack(file), strict: true);
        Assert.DoesNotContain(nameof(root.nickName), Encoding.Latin1.GetString(file));
    }

    [Theory]
    [InlineData("altered")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("missing")]
    public void A_save_that_cannot_be_read_gives_way_to_its_backup_with_one_line(string damage)
    {
        var progress = GainProgress();
        var damaged = Damage(SaveFile, damage);
        game.Quit();

        game.Boot().Advance(120, frameTime: 1);
        var line = Assert.Single(game.VisibleTexts, text => text.Contains("备份"));
        Assert.DoesNotContain('\n', line);
        game.TapText("确定");
        game.WaitUntilEntered();

        Assert.Equal(progress, Progress(game.Info));
        AssertSavesAgain(progress);
        AssertKept(SaveFile + ".unreadable-1", damage, damaged);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("altered")]
    [InlineData("empty")]
    [InlineData("wrong key")]
    [InlineData("a folder")]
    public void When_neither_the_save_nor_its_backup_can_be_read_both_are_kept_beside_a_fresh_save(string damage)
    {
        var (damaged, damagedBackup) = (Damage(SaveFile, damage), Damage(BackupFile, damage));
        // A file set aside earlier must not be overwritten, so the save takes number 2; the backup
        // is numbered separately and takes 1.
        File.WriteAllText(SaveFile + ".unreadable-1", "kept earlier");
        game.Quit();

        game.Boot().Advance(120, frameTime: 1);
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("存档无法读取"));
        // Until the player confirms, the damaged save stays where it is.
        AssertKept(SaveFile, damage, damaged);
        game.TapText("确定");
        game.WaitUntilEntered();

        Assert.Equal((null, 0), (game.Info.singleGameData, game.Info.Count(ItemIdType.LunHuiBi)));
        AssertSavesAgain(Progress(game.Info));
        Assert.Equal("kept earlier", File.ReadAllText(SaveFile + ".unreadable-1"));
        AssertKept(SaveFile + ".unreadable-2", damage, damaged);
        AssertKept(BackupFile + ".unreadable-1", damage, damagedBackup);
    }

    [Fact]
    public void Damage_to_the_save_during_play_never_reaches_its_backup()
    {
        var progress = GainProgress();
        // Saving over a damaged file must not pass the damage on to the backup. The second damage
        // then leaves the backup as the only source of the progress.
        Damage(SaveFile, "altered");
        ArchiveManager.Instance.Save();
        Damage(SaveFile, "altered");
        game.Quit();

        game.Boot().Advance(120, frameTime: 1);
        game.TapText("确定");
        game.WaitUntilEntered();

        Assert.Equal(progress, Progress(game.Info));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_save_and_tells_the_player()
    {
        var before = File.ReadAllBytes(SaveFile);
        // A folder at the temporary path makes the write fail before the old save can be replaced.
        Directory.CreateDirectory(SaveFile + ".tmp");
        game.ClearLog();

        ArchiveManager.Instance.Save();

        Assert.Equal(before, File.ReadAllBytes(SaveFile));
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("保存失败"));
        Assert.DoesNotContain("保存成功", game.LogLines);
    }

    [Fact]
    public void What_a_killed_write_left_behind_harms_neither_the_save_nor_the_next_write()
    {
        // The leftover must neither be loaded nor get in the way, and after two restarts the save
        // has to be the only file in its folder.
        File.WriteAllBytes(SaveFile + ".tmp", new byte[1 << 20]);

        game.Restart().Restart();

        Assert.Equal([(int)TalentIDType.NiuMa], game.Run.choosedTalentList);
        Assert.Single(Directory.GetFiles(ConstantVal.GetArchiveSaveFolder(0)));
    }

    [Fact]
    public void Held_saves_become_one_when_the_last_hold_ends()
    {
        var archive = ArchiveManager.Instance;
        game.ClearLog();
        // A hold during which nothing was saved must write nothing when it ends.
        archive.HoldSaves().Dispose();
        using (archive.HoldSaves())
        {
            using (archive.HoldSaves())
            {
                archive.Save();
                archive.Save();
            }

            // Ending the inner hold is not enough; both requests wait for the outer one.
            Assert.Empty(game.LogLines);
        }

        Assert.Equal(["保存成功"], game.LogLines);
    }

    /// <summary>What lasts between runs, and the battle pass, as saved twice: in the save and in its backup.</summary>
    private string GainProgress()
    {
        Items.GetItem(ItemIdType.LunHuiBi, 700);
        game.Info.candidateTalentList.Add((int)TalentIDType.GuYongZhe);
        game.Info.upgradeDataList[0].curLevel = 2;
        game.Run.curZhanLingLevel = 3;
        ArchiveManager.Instance.Save();
        ArchiveManager.Instance.Save();
        return Progress(game.Info);
    }

    /// <summary>
    /// As text, lists compare by content. The JSON options must include fields, because a tuple's
    /// items are fields; otherwise every progress would read {} and compare equal. Without a run
    /// the level becomes null.
    /// </summary>
    private static string Progress(GameInfo root) => JsonSerializer.Serialize(
        (root.Count(ItemIdType.LunHuiBi), root.candidateTalentList, root.upgradeDataList.Select(up => up.curLevel),
            root.singleGameData?.curZhanLingLevel),
        SaveFormat.Json);

    /// <summary>Spoils what is at the path and returns the bytes left there, if it is still a file.</summary>
    private byte[]? Damage(string path, string damage)
    {
        // Reading comes first, as the deletion makes room for a folder or pipe of the same name.
        var sound = File.ReadAllBytes(path);
        File.Delete(path);
        switch (damage)
        {
            case "a folder":
                Directory.CreateDirectory(Path.Join(path, "inside"));
                return null;
            case "a pipe":
                // Opening a pipe for reading blocks until something opens it for writing, so a
                // loader that simply opened the path would hang. The machine has to provide the
                // mkfifo command.
                Process.Start("mkfifo", [path]).WaitForExit();
                return null;
            case "missing":
                return null;
        }

        // Inverting the last byte keeps the length, so only the content can give the damage away.
        // The last case is a well-formed file under another key.
        byte[] damaged = damage switch
        {
            "cut short" => sound[..^1],
            "altered" => [.. sound[..^1], (byte)~sound[^1]],
            "empty" => [],
            _ => new SaveFormat("00000000").Pack(game.Info),
        };
        File.WriteAllBytes(path, damaged);
        return damaged;
    }

    private static void AssertKept(string path, string damage, byte[]? damaged)
    {
        switch (damage)
        {
            case "a folder":
                Assert.True(Directory.Exists(Path.Join(path, "inside")));
                break;
            case "a pipe":
                // Reading the pipe would block the test, so its presence has to do.
                Assert.True(File.Exists(path));
                break;
            case "missing":
                // A missing save leaves nothing to set aside, so no numbered entry may appear.
                Assert.False(Path.Exists(path));
                break;
            default:
                Assert.Equal(damaged, File.ReadAllBytes(path));
                break;
        }
    }

    private void AssertSavesAgain(string progress)
    {
        game.ClearLog();
        ArchiveManager.Instance.Save();
        Assert.Contains("保存成功", game.LogLines);
        Assert.Equal(progress, Progress(ArchiveManager.Instance.Load()));
        Assert.Equal(progress, Progress(ArchiveManager.Instance.LoadBackup()));
    }

    /// <summary>A value of a stored type in which nothing but the table rows has its default.</summary>
    private static object? Sample(Type type)
    {
        if (type.IsAssignableTo(typeof(TableRow)))
        {
            return null;
        }

        if (type.IsEnum || type.IsPrimitive || type == typeof(string))
        {
            // 7.1 becomes 7 for an int and true for a bool, while ulong gets a value beyond the
            // range of a signed 64-bit number. An enum gives its second value, so it must have at
            // least two.
            return type.IsEnum ? Enum.GetValues(type).GetValue(1)
                : type == typeof(ulong) ? ulong.MaxValue
                : Convert.ChangeType(7.1, type);
        }

        // A list gets one element and a dictionary one pair, built from the generic arguments.
        // Stored types need a parameterless constructor and must not contain themselves, or the
        // recursion would not end.
        var sample = Activator.CreateInstance(type)!;
        var elements = Array.ConvertAll(type.GenericTypeArguments, Sample);
        (sample as IList)?.Add(elements[0]);
        (sample as IDictionary)?.Add(elements[0]!, elements[1]);
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        Array.ForEach(fields, field => field.SetValue(sample, Sample(field.FieldType)));
        return sample;
    }
}
