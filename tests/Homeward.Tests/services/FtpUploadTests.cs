/*
 * Uploads files with UpLoadFiles to an FTP server running in the test process and checks the
 * result on disk, in the host's log and in the progress value. The constructor creates the served
 * folder and a small source file inside the host's data folder, starts the server and points
 * Settings.Current at it. The tests then compare what lies under the served folder with what was
 * sent, or require that nothing was stored. The settings are shared static state, so they have to
 * be in place before the first call to UpLoadFiles.
 */
using System.Security.Cryptography;

namespace Homeward.Tests;

/// <summary>Uploads to a real FTP server on loopback.</summary>
public sealed class FtpUploadTests : IDisposable
{
    private readonly GameDriver host = GameDriver.HostOnly();
    private readonly LoopbackFtpServer server;
    private readonly string served;
    private readonly string file;

    public FtpUploadTests()
    {
        served = Directory.CreateDirectory(Path.Combine(host.DataFolder, "served")).FullName;
        file = Path.Combine(host.DataFolder, "upload");
        File.WriteAllText(file, "progress");
        server = new LoopbackFtpServer(served);
        // Replaced only now, because the address is known once the server exists; the other
        // settings keep their values.
        Settings.Current = Settings.Current with
        {
            FtpAddress = server.Address,
            FtpUser = LoopbackFtpServer.User,
            FtpPassword = LoopbackFtpServer.Password,
        };
    }

    public void Dispose()
    {
        // The server goes first, since the folder that it serves lies inside the host's data
        // folder.
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public async Task A_file_arrives_whole_in_a_new_folder_and_its_progress_is_a_percentage()
    {
        // Large enough that the upload cannot slip between two looks at its progress.
        var content = RandomNumberGenerator.GetBytes(32 << 20);
        File.WriteAllBytes(file, content);
        Assert.False(UpLoadFiles.DirectoryIsExist(server.Address + "saves"));

        // The upload runs on another thread so that this one can watch its progress. The source
        // path is given with backslashes, which the upload has to accept on systems that separate
        // folders with a slash too.
        var upload = Task.Run(() => UpLoadFiles.UploadFiles("saves", file.Replace('/', '\\'), "mine.sav"));
        var percentages = new HashSet<int>();
        // Polls without a pause to catch values between 0 and 100; the set keeps each value once,
        // however often it is seen.
        while (!upload.IsCompleted)
        {
            percentages.Add(UpLoadFiles.uploadProgress);
        }

        Assert.True(await upload, string.Join('\n', host.LogLines));
        Assert.Contains(percentages, percent => percent is > 0 and < 100);
        Assert.Equal(100, UpLoadFiles.uploadProgress);
        Assert.True(content.SequenceEqual(File.ReadAllBytes(Path.Combine(served, "saves", "mine.sav"))));
        Assert.Contains("mine.sav", UpLoadFiles.GetFileList(server.Address + "saves")!);
        // The folder exists by now, so making it again must count as success.
        Assert.True(UpLoadFiles.MakeDir("saves"));
        Assert.DoesNotContain(host.LogLines, line => line.Contains(LoopbackFtpServer.Password));
    }

    /// <summary>
    /// The rows cover Chinese characters, spaces, brackets, a nested folder whose name begins with
    /// a space, and signs such as &amp; and $. Comparing with the plain path on disk shows that no
    /// escaped form of the name was stored.
    /// </summary>
    [Theory]
    [InlineData("存档", "第 1 天 (备份).sav")]
    [InlineData("saves.old/ 2", "a&b$c~.sav")]
    public void A_name_that_the_client_takes_is_stored_whole(string folder, string name)
    {
        Assert.True(UpLoadFiles.UploadFiles(folder, file, name), string.Join('\n', host.LogLines));

        Assert.Equal("progress", File.ReadAllText(Path.Combine(served, folder, name)));
    }

    /// <summary>
    /// The start of the message depends on what was refused: a bad folder or password gives the
    /// 因{0} text, a bad file name or a missing source file gives 无法完成上传. The last argument, where
    /// present, removes the source file.
    /// </summary>
    [Theory]
    [InlineData("saves", "../mine", LoopbackFtpServer.Password, "无法完成上传A name must")]
    [InlineData("saves", "mine\r\nDELE yours", LoopbackFtpServer.Password, "无法完成上传A name must")]
    [InlineData("a/../b", "mine", LoopbackFtpServer.Password, "因{0},无法下载A name must")]
    [InlineData("saves", "mine", "wrong-secret", "因{0},无法下载Code: 530")]
    [InlineData("saves", "", LoopbackFtpServer.Password, "无法完成上传A file's name must")]
    [InlineData("saves", ".", LoopbackFtpServer.Password, "无法完成上传A file's name must")]
    [InlineData("saves", "  ", LoopbackFtpServer.Password, "无法完成上传A file's name must")]
    [InlineData("saves", ".\u3000", LoopbackFtpServer.Password, "无法完成上传A file's name must")]
    [InlineData("saves", "x/y", LoopbackFtpServer.Password, "无法完成上传A file's name must")]
    [InlineData("saves", @"x\y", LoopbackFtpServer.Password, "无法完成上传A file's name must")]
    [InlineData("saves", "%2e%2e/x", LoopbackFtpServer.Password, "无法完成上传A file's name must")]
    [InlineData("saves", "mine", LoopbackFtpServer.Password, "无法完成上传Could not find file", true)]
    [InlineData("saves", "100%", LoopbackFtpServer.Password, "无法完成上传The FTP path")]
    [InlineData("%2e%2e", "mine", LoopbackFtpServer.Password, "因{0},无法下载The FTP path")]
    [InlineData("saves", "mine;rm", LoopbackFtpServer.Password, "无法完成上传The FTP path")]
    [InlineData("saves", "mine|yours", LoopbackFtpServer.Password, "无法完成上传The FTP path")]
    [InlineData("saves", "mine\u202Evas", LoopbackFtpServer.Password, "无法完成上传The FTP path")]
    [InlineData("my;saves", "mine", LoopbackFtpServer.Password, "因{0},无法下载The FTP path")]
    [InlineData("saves ", "mine", LoopbackFtpServer.Password, "因{0},无法下载A folder's parts")]
    [InlineData("a\u3000/b", "mine", LoopbackFtpServer.Password, "因{0},无法下载A folder's parts")]
    public void A_refused_upload_makes_and_stores_nothing(
        string folder, string name, string password, string error, bool noFile = false)
    {
        Settings.Current = Settings.Current with { FtpPassword = password };
        if (noFile)
        {
            File.Delete(file);
        }

        Assert.False(UpLoadFiles.UploadFiles(folder, file, name));

        Assert.StartsWith(error, Assert.Single(host.LogLines));
        Assert.DoesNotContain(password, host.LogLines.Single());
        // The search lists folders as well as files, so a bad file name or a missing source must
        // be noticed before the target folder is made.
        Assert.Empty(Directory.GetFileSystemEntries(served, "*", SearchOption.AllDirectories));
    }
}
