/*
 * Boots the game against a scripted web and follows it through copying the files of the manifest,
 * loading the tables and opening the first screen. The manifest is a list of enciphered lines,
 * each a path and a digest, and a file is copied only when both are acceptable. Tests change the
 * web's replies before Boot or Restart, because the start reads them then, and afterwards look at
 * the log, the data folder and the visible texts. Restart keeps the data folder, which is how
 * copies and saves of an earlier start come into play.
 */
using System.Text;

namespace Homeward.Tests;

/// <summary>From a fresh or damaged installation to the first screen.</summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// Logged once the manifest has been worked through without a bad file, even if it was empty. A
    /// bad file or a failed manifest leaves it out.
    /// </summary>
    private const string AllSound = "所有文件加载成功！";
    private const string Manifest = "theVersion.txt";
    private const string News = "res/DataTable/tbrdmnews.json";

    private readonly GameDriver game = new();
    private readonly ScriptedWeb web;

    /// <summary>
    /// The web runs on the driver's clock, so the driver must exist first; its field initializer
    /// sees to that.
    /// </summary>
    public StartUpTests() => game.Web = web = new ScriptedWeb(game.Clock);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_install_copies_its_enciphered_tables_and_reaches_the_start_screen()
    {
        game.Boot().WaitUntilEntered();

        Assert.Empty(game.Errors);
        // Intersect keeps the order of the log, so this checks the sequence of the two lines as
        // well as their presence.
        Assert.Equal(["theLong-尘", AllSound], game.LogLines.Intersect(["theLong-尘", AllSound]));
        Assert.Equal(18, Directory.GetFiles(InData("res/DataTable")).Length);
        // The field name "content" stands in the plain table, so its absence shows that the copy
        // was stored enciphered.
        Assert.DoesNotContain("content", File.ReadAllText(InData(News)));
        Assert.True(File.Exists(InData(Manifest)) && Directory.Exists(InData("res/Mods")));
        Assert.True(RoleManager.Instance.newPlayer && game.IsOpen<StartPanel>());
    }

    [Fact]
    public void A_damaged_file_is_named_and_stops_the_start_while_the_others_are_copied()
    {
        // The manifest still carries the digest of the real table, so the changed content no
        // longer matches.
        web.Serve("tbbuff.json", "[]");

        game.Boot().Advance(1);

        Assert.Equal($"文件出错！{game.AssetFolder}/res/DataTable/tbbuff.json", Assert.Single(game.Errors));
        Assert.DoesNotContain(AllSound, game.LogLines);
        // One of the 18 tables is refused and the other 17 are still written.
        Assert.Equal(17, Directory.GetFiles(InData("res/DataTable")).Length);
        AssertStoppedAt("tbbuff.json");
    }

    /// <summary>
    /// The first three rows carry a correct digest, so the path alone gets them refused. The last
    /// has a good path and fails because digests are compared in capitals, case included.
    /// </summary>
    [Theory]
    [InlineData("../escaped.txt", false)]
    [InlineData("res/../../escaped.txt", false)]
    [InlineData("/escaped.txt", false)]
    [InlineData("escaped.txt", true)]
    public void A_path_out_of_the_folder_or_a_digest_in_small_letters_is_a_bad_file(string path, bool smallLetters)
    {
        web.Serve("escaped.txt", "x");
        var digest = Digest("x");
        web.Serve(Manifest, Line($"{path}:{(smallLetters ? digest.ToLowerInvariant() : digest)}"));

        game.Boot().Advance(1);

        Assert.False(File.Exists(InData(path)));
        AssertStoppedAt(path);
    }

    [Fact]
    public void An_empty_manifest_copies_nothing_and_goes_straight_on_to_the_tables()
    {
        web.Serve(Manifest, "");

        game.Boot().Advance(1);

        Assert.Contains(AllSound, game.LogLines);
        // With nothing copied there is no table folder either, so the start halts at the first
        // table it tries to load.
        Assert.False(Directory.Exists(InData("res")));
        AssertStoppedAt("item_tbitem.json");
    }

    [Fact]
    public void A_malformed_table_is_named_with_row_and_field_and_the_save_is_untouched()
    {
        const string table = """[{"id": 4, "content": 5}]""";
        // The first start leaves a save to compare with and sound copies of the other tables,
        // which the short manifest below does not list.
        game.Boot().WaitUntilEntered().Quit();
        var save = File.ReadAllBytes(ConstantVal.GetArchiveSavePath(0));
        web.Serve(News, table);
        // The digest fits the malformed table, so it passes the copying and fails only when
        // parsed. The line without a digest and the third field must both be tolerated, or a
        // second error would appear.
        web.Serve(Manifest, Line("a line without a digest") + Line($"{News}:{Digest(table)}:ignored"));

        game.Boot().Advance(120, frameTime: 1);

        Assert.Equal("tbrdmnews.json: row 1 (id 4): field \"content\" must be a string", Assert.Single(game.Errors));
        AssertStoppedAt("tbrdmnews.json");
        Assert.Equal(save, File.ReadAllBytes(ConstantVal.GetArchiveSavePath(0)));
    }

    [Fact]
    public void Without_a_manifest_the_copies_of_an_earlier_start_serve()
    {
        // The log is cleared so that the success line of the first start cannot be mistaken for
        // one of the second.
        game.Boot().WaitUntilEntered().ClearLog();
        web.Replies[Manifest] = WebReply.Failed("Gone.");

        game.Restart();

        Assert.True(game.IsOpen<StartPanel>());
        Assert.DoesNotContain(AllSound, game.LogLines);
    }

    [Theory]
    [InlineData("确定", SceneType.Home)]
    [InlineData("取消", SceneType.Main)]
    public void A_stored_run_is_continued_or_dropped_with_all_but_the_permanent_items(string answer, SceneType scene)
    {
        game.Boot().WaitUntilEntered().StartRun();
        Items.GetItem(ItemIdType.Money, 30);
        Items.GetItem(ItemIdType.LunHuiBi, 40);
        // Notes the ids now, because the restart replaces the item list.
        var knapsack = game.Info.itemList.ConvertAll(item => item.settingId);
        ArchiveManager.Instance.Save();

        game.Restart();
        Assert.Contains("您有未完成的游戏进度，是否继续逃生？", game.VisibleTexts);
        game.TapText(answer);
        Assert.Equal(scene, Here);
        // The second restart shows that the answer itself was stored: a continued run asks again,
        // a dropped one does not.
        game.Restart();

        var continued = scene == SceneType.Home;
        Assert.Equal(continued, game.IsOpen<CommonHintPanel>());
        Assert.Equal(
            continued ? knapsack : [(int)ItemIdType.LunHuiBi],
            game.Info.itemList.Select(item => item.settingId));
    }

    private static string Digest(string content) => CommonUtil.Md5(Encoding.UTF8.GetBytes(content));

    /// <summary>
    /// Each line is enciphered on its own and the line break added in the clear, so lines can
    /// simply be strung together.
    /// </summary>
    private static string Line(string plain) => CommonUtil.EncryptDES(plain, ConstantVal.mm) + "\r\n";

    private string InData(string path) => Path.Join(game.DataFolder, path);

    /// <summary>
    /// The common end of a failed start: no tables are in use, a message names the file, and
    /// confirming it asks the host to quit.
    /// </summary>
    private void AssertStoppedAt(string file)
    {
        Assert.Null(DataTable.table);
        Assert.Contains(game.VisibleTexts, text => text.Contains(file));
        game.TapText("确定");
        Assert.True(Host.Current.QuitRequested);
    }
}
