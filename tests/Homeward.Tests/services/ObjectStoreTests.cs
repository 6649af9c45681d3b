/*
 * Sends saves to an object store and fetches them back, checking the files, the log and what the
 * running game does with a downloaded save. A transfer's task does its work first, and the game
 * reacts in the next frame, so the tests await the transfer and then call Frame before they look.
 * Many start from StoreFiveHundredAndKeepTwenty, where the differing item counts tell whether the
 * game was reloaded. The class fixture shares one store among the tests, while each test has its
 * own driver and settings.
 */
namespace Homeward.Tests;

/// <summary>Transfers to and from a real object store on loopback.</summary>
public sealed class ObjectStoreTests : IClassFixture<ObjectStoreServer>, IDisposable
{
    private readonly GameDriver game = GameDriver.AtStart();
    private readonly ObjectStoreServer store;

    public ObjectStoreTests(ObjectStoreServer store)
    {
        this.store = store;
        // Set after the driver has started, as the tests that restart the game have to put these
        // settings back themselves.
        Settings.Current = Settings.Current with
        {
            StoreEndpoint = store.Address,
            StoreBucket = ObjectStoreServer.Bucket,
            StoreSecretId = ObjectStoreServer.SecretId,
            StoreSecretKey = ObjectStoreServer.SecretKey,
        };
    }

    private static string SaveFile => ConstantVal.GetArchiveSavePath(0);

    private static string SaveFolder => ConstantVal.GetArchiveSaveFolder(0);

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task A_save_goes_to_the_store_and_back_and_the_game_hears_of_it_in_its_own_frame()
    {
        var downloads = 0;
        EventCenter.Register(TheEventType.SuccessDownloadArchive, () => downloads++);
        // A recognisable value: reading 7 back at the end proves that the downloaded file is the
        // save made here.
        game.Info.totalChouTalentNum = 7;
        ArchiveManager.Instance.Save();

        UpLoadFiles.OnUploadArchive(SaveFile, "players/阿明");
        // OnUploadArchive returns at once and leaves its task in ret1, as OnDownloadArchive does
        // in ret2; awaiting them makes the order certain.
        await UpLoadFiles.ret1!;
        // With the local file gone, the later Load can succeed only from what the download wrote.
        File.Delete(SaveFile);
        UpLoadFiles.OnDownloadArchive(SaveFolder, "players/阿明");
        await UpLoadFiles.ret2!;
        // The transfer is over but no frame has run, so neither the event nor the window may have
        // appeared yet.
        Assert.Equal((0, false), (downloads, game.IsOpen<FloatWindowPanel>()));
        game.Frame();

        Assert.Empty(game.Errors);
        Assert.Equal((1, 7), (downloads, ArchiveManager.Instance.Load().totalChouTalentNum));
        Assert.Contains("上传成功，请勿重复点击", game.VisibleTexts);
        Assert.Contains("下载成功，请勿重复点击", game.VisibleTexts);
        Assert.Contains("progress = 100%", game.LogLines);
        Assert.DoesNotContain(
            game.LogLines,
            line => line.Contains(ObjectStoreServer.SecretKey) || line.Contains(ObjectStoreServer.SecretId));
    }

    /// <summary>
    /// Each spelling names the save's own folder, so the game must recognise the download as its
    /// save and reload it, whatever the path's text looks like.
    /// </summary>
    [Theory]
    [InlineData("as it is")]
    [InlineData("with a slash at the end")]
    [InlineData("with a dot and a doubled slash")]
    [InlineData("through a link to it")]
    [InlineData("through a link to the folder above it")]
    [InlineData("through a link that names it from beside it")]
    [InlineData("through a link elsewhere and back up")]
    public async Task A_downloaded_save_is_the_one_that_the_game_then_plays_and_saves(string spelling)
    {
        await StoreFiveHundredAndKeepTwenty();
        // Puts a run in memory that the downloaded save does not have; the null check below shows
        // that it was dropped.
        SingleGameManager.Instance.StartNewGame([]);

        await UpLoadFiles.OnDownloadAsync("players/阿明", SaveFolderSpelled(spelling));
        game.Frame();

        // 500 instead of the 20 in memory shows that the downloaded save has replaced the state
        // being played.
        Assert.Equal((500, null), (Items.FindItemNum(ItemIdType.LunHuiBi), game.Info.singleGameData));
        Assert.True(game.IsOpen<StartPanel>(), game.OpenPanelNames);
        Items.GetItem(ItemIdType.LunHuiBi, 77);
        ArchiveManager.Instance.Save();

        // The backup keeps the save before the last, which is the downloaded one.
        Assert.Equal(
            (577, 500),
            (ArchiveManager.Instance.Load().Count(ItemIdType.LunHuiBi),
                ArchiveManager.Instance.LoadBackup().Count(ItemIdType.LunHuiBi)));
    }

    /// <summary>
    /// Neither folder is the save's, though the second passes through a link into it. Taking it for
    /// the save's folder would reload the game and lose unsaved items.
    /// </summary>
    [Theory]
    [InlineData("another folder")]
    [InlineData("a link into the save's folder and back up")]
    public async Task A_download_written_elsewhere_leaves_the_game_as_it_was(string where)
    {
        await StoreFiveHundredAndKeepTwenty();
        game.StartRun();
        // Makes 20 + 7 = 27 in memory, a count found in no file, so it survives only if nothing is
        // reloaded.
        Items.GetItem(ItemIdType.LunHuiBi, 7);
        var (folder, written) = ElsewhereThan(SaveFolder, where);

        await UpLoadFiles.OnDownloadAsync("players/阿明", folder);
        game.Frame();

        // Nothing is reloaded, so what was not yet saved is still there.
        Assert.Equal(27, Items.FindItemNum(ItemIdType.LunHuiBi));
        Assert.False(game.IsOpen<StartPanel>(), game.OpenPanelNames);
        // The download itself did take place: the file written elsewhere unpacks to the stored
        // 500.
        Assert.Equal(500, new SaveFormat(ConstantVal.mm).Unpack(File.ReadAllBytes(written)).Count(ItemIdType.LunHuiBi));
        ArchiveManager.Instance.Save();
        Assert.Equal(27, ArchiveManager.Instance.Load().Count(ItemIdType.LunHuiBi));
    }

    /// <summary>
    /// Both places put saves off. If such a hold outlived the download, the Save below would write
    /// nothing and the file would stay at 500 instead of 500 + 77 = 577.
    /// </summary>
    [Theory]
    [InlineData("the result screen")]
    [InlineData("a conversation")]
    public async Task No_hold_on_saves_outlives_a_download(string holder)
    {
        await StoreFiveHundredAndKeepTwenty();
        game.StartRun();
        HoldSavesAsIn(holder);

        await UpLoadFiles.OnDownloadAsync("players/阿明", SaveFolder);
        game.Frame();
        Items.GetItem(ItemIdType.LunHuiBi, 77);
        ArchiveManager.Instance.Save();

        Assert.Equal(577, ArchiveManager.Instance.Load().Count(ItemIdType.LunHuiBi));

        // What comes after the download holds saves as before.
        game.StartRun();
        HoldSavesAsIn(holder);
        // The same kind of hold is taken again, and the unchanged bytes show that the download
        // ended only the old hold and did not switch holding off for good.
        var held = File.ReadAllBytes(SaveFile);
        ArchiveManager.Instance.Save();
        Assert.Equal(held, File.ReadAllBytes(SaveFile));
    }

    [Fact]
    public async Task A_question_that_the_replaced_save_asked_is_not_left_to_be_answered()
    {
        // Stored before a run is started, so the save that comes back later has none.
        ArchiveManager.Instance.Save();
        await UpLoadFiles.OnUploadAsync(SaveFile, "players/阿明");
        game.StartRun();
        // Carried over the restart by hand, so that the download afterwards still goes to this
        // store with its keys.
        var settings = Settings.Current;
        game.Restart();
        Settings.Current = settings;
        Assert.True(game.IsOpen<CommonHintPanel>(), game.OpenPanelNames);

        // The downloaded save has no run to go on with.
        await UpLoadFiles.OnDownloadAsync("players/阿明", SaveFolder);
        game.Frame();
        // Gives a question that opens late the time to show itself before its absence is checked.
        game.Advance(1);

        Assert.False(game.IsOpen<CommonHintPanel>(), game.OpenPanelNames);
        Assert.True(game.IsOpen<StartPanel>(), game.OpenPanelNames);
        Assert.Null(game.Info.singleGameData);
    }

    [Fact]
    public async Task A_wrong_secret_key_is_refused_both_ways_and_moves_nothing()
    {
        // Uploaded with the right key, so that the later download is refused for its signature and
        // not for a missing object.
        await UpLoadFiles.OnUploadAsync(SaveFile, "players/阿明");
        // Lets the window that announces this upload go away; otherwise the last check would find
        // it still open.
        game.Advance(2);
        var downloads = 0;
        EventCenter.Register(TheEventType.SuccessDownloadArchive, () => downloads++);
        var saved = File.ReadAllBytes(SaveFile);
        Settings.Current = Settings.Current with { StoreSecretKey = "not-" + ObjectStoreServer.SecretKey };
        game.ClearLog();

        await UpLoadFiles.OnUploadAsync(SaveFile, "players/阿强");
        await UpLoadFiles.OnDownloadAsync("players/阿明", SaveFolder);
        game.Frame();

        const string refusal = "The request signature we calculated does not match";
        Assert.Collection(
            game.Errors,
            upload => Assert.StartsWith("上传失败，请勿重复点击: " + refusal, upload),
            download => Assert.StartsWith("The download failed: " + refusal, download));
        // The store is shared by the class, so a test that leaves an object under another name
        // there can make this comparison fail.
        Assert.Equal(["players/阿明"], store.StoredKeys);
        Assert.Equal(saved, File.ReadAllBytes(SaveFile));
        Assert.Equal((0, false), (downloads, game.IsOpen<FloatWindowPanel>()));
    }

    /// <summary>
    /// With no reply given, the real store is asked for a name that it does not hold. The second
    /// reply promises 1000 bytes and ends after four; the third is complete, but its four bytes are
    /// no save.
    /// </summary>
    [Theory]
    [InlineData("missing", null)]
    [InlineData("cut-short", "HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\nHWS1")]
    [InlineData("not-a-save", "HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\nHWS1")]
    public async Task A_failed_download_leaves_the_save_as_it_was(string name, string? reply)
    {
        using var canned = new CannedHttpServer(reply);
        Settings.Current = reply is null ? Settings.Current : Settings.Current with { StoreEndpoint = canned.Address };
        var before = File.ReadAllBytes(SaveFile);

        await UpLoadFiles.OnDownloadAsync(name, SaveFolder);
        game.Frame();

        Assert.StartsWith("The download failed", Assert.Single(game.Errors));
        // Requiring a single file also shows that the failed download left no partial file beside
        // the save.
        Assert.Equal(before, File.ReadAllBytes(Assert.Single(Directory.GetFiles(SaveFolder))));
        Assert.False(game.IsOpen<FloatWindowPanel>());
    }

    /// <summary>
    /// The first two rows fail on the name and the third on an id that the store does not know. The
    /// empty id is noticed before the upload starts, hence its different message.
    /// </summary>
    [Theory]
    [InlineData("../other", ObjectStoreServer.SecretId, "上传失败，请勿重复点击: A name must")]
    [InlineData("two\nlines", ObjectStoreServer.SecretId, "上传失败，请勿重复点击: A name must")]
    [InlineData("save", "stranger", "上传失败，请勿重复点击: ")]
    [InlineData("save", "", "The upload could not start: The setting \"storeSecretId\"")]
    public async Task A_refused_upload_is_only_logged(string name, string secretId, string error)
    {
        Settings.Current = Settings.Current with { StoreSecretId = secretId };

        await UpLoadFiles.OnUploadAsync(SaveFile, name);
        game.Frame();

        Assert.StartsWith(error, Assert.Single(game.Errors));
        Assert.False(game.IsOpen<FloatWindowPanel>());
    }

    [Fact]
    public void A_second_upload_is_not_started_while_one_runs()
    {
        var running = new TaskCompletionSource();
        // A task that has not ended stands for a running upload. A second upload would put its own
        // task in ret1, which the comparison at the end would notice.
        UpLoadFiles.ret1 = running.Task;

        UpLoadFiles.OnUploadArchive(SaveFile, "save");
        running.SetResult();

        Assert.Same(running.Task, UpLoadFiles.ret1);
    }

    /// <summary>Puts a save with 500 轮回币 in the store as "players/阿明", and keeps 20 here.</summary>
    private static async Task StoreFiveHundredAndKeepTwenty()
    {
        Items.GetItem(ItemIdType.LunHuiBi, 500);
        ArchiveManager.Instance.Save();
        await UpLoadFiles.OnUploadAsync(SaveFile, "players/阿明");
        // Not followed by a save, so the local file holds 500 like the store and the 20 exist in
        // memory only. The counts rely on the game starting with none of this item.
        Items.LoseItem(ItemIdType.LunHuiBi, 480);
    }

    /// <summary>Leaves the game waiting where saves are put off: for the reward, or for the end of a talk.</summary>
    private void HoldSavesAsIn(string holder)
    {
        // The callers have started a run before this. A holder other than the result screen is
        // treated as a conversation.
        if (holder == "the result screen")
        {
            SingleGameManager.Instance.OnResult(false, ResultType.ESi);
        }
        else
        {
            Dialogs.HoldSavesUntilTheEnd();
            Dialogs.Narrate("还没说完");
        }

        game.Frame();
    }

    /// <summary>A folder that is not the save's, and the file that a download into it writes.</summary>
    private static (string Folder, string Written) ElsewhereThan(string saveFolder, string where)
    {
        if (where == "another folder")
        {
            var other = Directory.CreateDirectory(Path.Combine(Host.Current.DataFolder, "other")).FullName;
            return (other, Path.Combine(other, ConstantVal.archiveFileName));
        }

        // Followed first, the link would make ".." the save's folder; by its text, ".." is the data folder.
        var inside = Directory.CreateDirectory(Path.Combine(saveFolder, "inside")).FullName;
        // FullName is the path of the link itself, not of its target, so the text returned below
        // still passes through the link.
        var hop = Directory.CreateSymbolicLink(Path.Combine(Host.Current.DataFolder, "hop"), inside).FullName;
        return ($"{hop}/..", Path.Combine(Host.Current.DataFolder, ConstantVal.archiveFileName));
    }

    /// <summary>The save's folder, written another way; the links are made beside it.</summary>
    private static string SaveFolderSpelled(string spelling)
    {
        var (above, name) = (Path.GetDirectoryName(SaveFolder)!, Path.GetFileName(SaveFolder));
        switch (spelling)
        {
            case "with a slash at the end":
                return SaveFolder + "/";
            case "with a dot and a doubled slash":
                return $"{above}/.//{name}";
            case "through a link to it":
                return Directory.CreateSymbolicLink(Path.Combine(above, "linked"), SaveFolder).FullName;
            case "through a link to the folder above it":
                // The link lies one level higher than the folder that it points to, and the save
                // folder's name is then added behind it.
                var linked = Directory.CreateSymbolicLink(Path.Combine(above, "..", "linked-above"), above).FullName;
                return Path.Combine(linked, name);
            case "through a link that names it from beside it":
                // The target is the bare folder name, which is resolved from the folder that holds
                // the link and so leads to the save's folder.
                return Directory.CreateSymbolicLink(Path.Combine(above, "beside"), name).FullName;
            case "through a link elsewhere and back up":
                // The ".." is taken by its text before the link is followed, as the file is written.
                var elsewhere = Directory.CreateDirectory(Path.Combine(Host.Current.DataFolder, "elsewhere")).FullName;
                return $"{Directory.CreateSymbolicLink(Path.Combine(above, "hop"), elsewhere).FullName}/../{name}";
            default:
                return SaveFolder;
        }
    }
}
