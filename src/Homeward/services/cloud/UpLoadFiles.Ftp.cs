using FluentFTP;
using FluentFTP.Helpers;

namespace UPLoadFTP;

// These calls block until the server has answered: make them off the main thread.
public static partial class UpLoadFiles
{
    private const int FtpBlockBytes = 2048;
    private const string UploadFailure = "无法完成上传";
    private const string FolderFailure = "因{0},无法下载";

    /// <summary>The percentage of the FTP upload that has been sent.</summary>
    public static volatile int uploadProgress;

    public static string FTPCONSTR => Settings.Current.FtpAddress;

    public static string FTPUSERNAME => Settings.Current.FtpUser;

    public static string FTPPASSWORD => Settings.Current.FtpPassword;

    private static Uri FtpServer => new(Required(FTPCONSTR, "ftpAddress"));

    /// <remarks>
    /// The folder, the name and the file are checked before anything reaches the server, so that an upload that
    /// cannot be made makes no folder either.
    /// </remarks>
    public static bool UploadFiles(string ftpFolder, string localPath, string fileName)
    {
        using var file = OpenForUpload(localPath, ftpFolder, fileName);
        return file is not null && MakeDir(ftpFolder) && TryFtp(UploadFailure, () =>
        {
            var remotePath = RemotePath($"{ftpFolder}/{fileName}");
            Log.Info(FtpServer.GetComponents(UriComponents.SchemeAndServer, UriFormat.Unescaped) + remotePath);
            Store(file, remotePath);
        });
    }

    /// <summary>Makes sure that a folder exists on the server.</summary>
    public static bool MakeDir(string ftpFolder) => TryFtp(FolderFailure, () =>
    {
        RequireFtpFolder(ftpFolder);
        using var client = Connect(FtpServer);
        if (!client.DirectoryExists(RemotePath(ftpFolder)))
        {
            client.CreateDirectory(RemotePath(ftpFolder));
        }
    });

    public static bool DirectoryIsExist(string address) => GetFileList(address) is not null;

    /// <summary>The names in the folder at a full FTP address; null when it cannot be listed.</summary>
    public static string[]? GetFileList(string address)
    {
        string[]? names = null;
        TryFtp("The folder could not be listed: ", () =>
        {
            RequirePlainName(Uri.UnescapeDataString(address));
            var folder = new Uri(address);
            using var client = Connect(folder);
            client.SetWorkingDirectory(Uri.UnescapeDataString(folder.AbsolutePath));
            names = client.GetNameListing();
        });
        return names;
    }

    private static string RemotePath(string path) =>
        $"{Uri.UnescapeDataString(FtpServer.AbsolutePath).TrimEnd('/')}/{path}";

    /// <summary>
    /// The file to send under the name in the folder, or null, with the reason logged, when any of them will not do.
    /// </summary>
    private static FileStream? OpenForUpload(string localPath, string ftpFolder, string fileName)
    {
        if (!TryFtp(FolderFailure, () => RequireFtpFolder(ftpFolder)))
        {
            return null;
        }

        FileStream? file = null;
        TryFtp(UploadFailure, () =>
        {
            RequireFileName(fileName);
            RequireFtpPath($"{ftpFolder}/{fileName}");
            file = File.OpenRead(localPath.Replace('\\', '/'));
        });
        return file;
    }

    /// <summary>
    /// Refuses what cannot name one file in its folder: an empty name, a dot name or a path. The client drops the
    /// spaces at the end of a path, so a name of spaces is no name.
    /// </summary>
    private static void RequireFileName(string name)
    {
        RequirePlainName(name);
        if (name.TrimEnd() is "" or "." || name.IndexOfAny(['/', '\\']) >= 0)
        {
            throw new ArgumentException("A file's name must be one name, without a slash.");
        }
    }

    /// <summary>
    /// Refuses a folder that the client would make under another name: it drops the spaces at the end of a path, so
    /// it would make a part that ends in one without them, and then not find the folder below it.
    /// </summary>
    private static void RequireFtpFolder(string folder)
    {
        RequireFtpPath(folder);
        if (folder.Split('/', '\\').Any(part => part.Length > part.TrimEnd().Length))
        {
            throw new ArgumentException("A folder's parts must not end in a space.");
        }
    }

    /// <summary>
    /// Refuses, before anything is sent, a path on the server that the FTP client would refuse only once it is sending:
    /// one with "..", a percent sign, ";", "|", a control character or a mark that turns the text round.
    /// </summary>
    private static void RequireFtpPath(string path)
    {
        RequirePlainName(path);
        using var client = Client(FtpServer);
        SanitizerModule.SanitizePath(client, RemotePath(path));
    }

    private static void Store(FileStream file, string remotePath)
    {
        uploadProgress = 0;
        using var client = Connect(FtpServer);
        using (var upload = client.OpenWrite(remotePath, FtpDataType.Binary, file.Length))
        {
            Copy(file, upload, file.Length, FtpBlockBytes, percent => uploadProgress = (int)percent);
        }

        // Only the server's closing reply says that it kept the file.
        if (client.GetReply() is { Success: false } reply)
        {
            throw new IOException(reply.Message);
        }

        uploadProgress = 100;
    }

    private static FtpClient Connect(Uri address)
    {
        var client = Client(address);
        try
        {
            client.Connect();
            return client;
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A client for the server at the address, not yet connected. It signs in to the configured server only; any other
    /// is visited anonymously.
    /// </summary>
    private static FtpClient Client(Uri address)
    {
        var client = new FtpClient(address.DnsSafeHost, address.Port);
        if (FTPUSERNAME != "" && address.Authority == FtpServer.Authority)
        {
            client.Credentials = new System.Net.NetworkCredential(FTPUSERNAME, FTPPASSWORD);
        }

        return client;
    }

    private static bool TryFtp(string failurePrefix, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception e)
        {
            Log.Error(failurePrefix + e.Message);
            return false;
        }
    }
}
