/*
 * Installs the packaged files as a routine that waits for one read at a time. The manifest lists
 * paths and digests; TryInstall checks each file against its digest before writing it. A bad file
 * does not end the loop: failures are gathered, and any of them leads to StopAtDamagedFiles in
 * place of the callback, which StartGame sets to TableOK.
 */
using System.Text;

namespace Homeward.Gameplay;

// Installing the packaged tables in the data folder.
public sealed partial class Game
{
    private static readonly string[] ResourceFolders = ["res/DataTable", "res/Maps", "res/Mods"];

    /// <summary>Copies the files of the manifest into the data folder, and goes on only if all were sound.</summary>
    public IEnumerable<Wait> CopyFromStreamToPersist(Action okCallBack)
    {
        var manifestRead = ReadPackaged(ConstantVal.GetVersionStreamPath());
        yield return Wait.For(manifestRead);
        if (manifestRead.Result is not { Error: null, Body: var manifest })
        {
            // The copies of an earlier start may still serve; loading the tables will tell.
            Log.Error($"The manifest could not be read: {manifestRead.Result.Error}");
            okCallBack();
            yield break;
        }

        // A failed write is only logged, as the loop below works from the manifest in memory.
        TryWrite(() => File.WriteAllBytes(ConstantVal.GetVersionPersistentPath(), manifest));
        var badFiles = new List<string>();
        foreach (var (path, digest) in ParseManifest(manifest))
        {
            var source = ConstantVal.GetFileInStreamPath(path);
            // A path that leads out of the data folder is never read; the failed reply sends it to
            // the bad files like any other failure.
            var read = StaysInsideFolder(path)
                ? ReadPackaged(source)
                : Task.FromResult(WebReply.Failed("Out of bounds."));
            yield return Wait.For(read);
            if (!TryInstall(read.Result, digest, path))
            {
                Log.Error("文件出错！" + source);
                badFiles.Add(path);
            }
        }

        if (badFiles.Count > 0)
        {
            StopAtDamagedFiles(badFiles);
            yield break;
        }

        Log.Info("所有文件加载成功！");
        okCallBack();
    }

    private static Task<WebReply> ReadPackaged(string file) => Host.Current.Web.Get(file, Timeout.InfiniteTimeSpan);

    /// <summary>
    /// Each line is decrypted by itself, so line endings are unified first to keep a carriage
    /// return out of it. Lines without a colon are skipped.
    /// </summary>
    private static IEnumerable<(string Path, string Digest)> ParseManifest(byte[] manifest) =>
        from line in Encoding.UTF8.GetString(manifest).ReplaceLineEndings("\n").Split('\n')
        let parts = CommonUtil.DecryptDES(line, ConstantVal.mm).Split(':')
        where parts.Length >= 2
        select (parts[0], parts[1]);

    private static bool StaysInsideFolder(string path) =>
        !Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..");

    private static bool TryInstall(WebReply packaged, string digest, string path)
    {
        var target = ConstantVal.GetFileInPersistentPath(path);
        // The order matters: the digest is compared before the write, so a failed read or a
        // mismatch leaves the copy already in the folder untouched.
        return TryWrite(CreateResourceFolders)
            && packaged.Error is null
            && CommonUtil.Md5(packaged.Body) == digest
            && TryWrite(() =>
            {
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.WriteAllBytes(target, packaged.Body);
            });
    }

    private static void CreateResourceFolders()
    {
        foreach (var folder in ResourceFolders)
        {
            // Does nothing for a folder that exists, so running it for each file is harmless.
            Directory.CreateDirectory(ConstantVal.GetFileInPersistentPath(folder));
        }
    }
}
