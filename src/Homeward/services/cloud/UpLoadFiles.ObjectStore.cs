using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;

namespace UPLoadFTP;

// Transfers to and from an S3-compatible store, off the main thread.
public static partial class UpLoadFiles
{
    private const int DownloadBlockBytes = 64 * 1024;

    /// <summary>The latest upload.</summary>
    public static Task? ret1;

    /// <summary>The latest download.</summary>
    public static Task? ret2;

    public static string bucket => Settings.Current.StoreBucket;

    /// <summary>Uploads the file at <paramref name="path"/>, unless an upload is still running.</summary>
    public static void OnUploadArchive(string path, string name)
    {
        if (ret1 is not { IsCompleted: false })
        {
            ret1 = OnUploadAsync(path, name);
        }
    }

    /// <summary>Downloads a save into the folder <paramref name="path"/>, unless a download is still running.</summary>
    public static void OnDownloadArchive(string path, string name)
    {
        if (ret2 is not { IsCompleted: false })
        {
            ret2 = OnDownloadAsync(name, path);
        }
    }

    public static Task OnUploadAsync(string path, string name) =>
        Transfer("upload", client => PutObject(client, path, name));

    public static Task OnDownloadAsync(string name, string path) =>
        Transfer("download", client => GetObject(client, name, path));

    /// <returns>The key, which is the name.</returns>
    public static async Task<string> PutObject(IAmazonS3 client, string path, string name)
    {
        var stage = Stage.Current;
        try
        {
            RequirePlainName(name);
            var request = new PutObjectRequest
            {
                BucketName = bucket,
                Key = name,
                FilePath = path,
                UseChunkEncoding = false,
            };
            request.StreamTransferProgress += (_, sent) => LogProgress(sent.TransferredBytes * 100.0 / sent.TotalBytes);
            var response = await client.PutObjectAsync(request);
            Log.Info($"Uploaded {name}: {response.HttpStatusCode}, ETag {response.ETag}");
            stage.Post(() => Panels.OpenFloatWindow("上传成功，请勿重复点击"));
        }
        catch (Exception e)
        {
            Log.Error($"上传失败，请勿重复点击: {e.Message}");
        }

        return name;
    }

    public static async Task GetObject(IAmazonS3 client, string key, string path)
    {
        var stage = Stage.Current;
        try
        {
            RequirePlainName(key);
            using var response = await client.GetObjectAsync(bucket, key);
            var file = Path.Combine(path, ConstantVal.archiveFileName);
            var download = DownloadSave(file, response);
            Log.Info($"Downloaded {key}: {response.HttpStatusCode}, ETag {response.ETag}");
            stage.Post(() => PutInPlace(download, file));
        }
        catch (Exception e)
        {
            Log.Error($"The download failed: {e.Message}");
        }
    }

    private static Task Transfer(string kind, Func<IAmazonS3, Task> run) => Task.Run(async () =>
    {
        Log.Info($"======= Start of the {kind} =======");
        try
        {
            using var client = NewStoreClient(Settings.Current);
            await run(client);
        }
        catch (Exception e) when (e is SettingsException or AmazonClientException)
        {
            Log.Error($"The {kind} could not start: {e.Message}");
        }

        Log.Info($"======= End of the {kind} =======");
    });

    /// <summary>The client's own logging stays off, since it would write out the signed requests.</summary>
    private static AmazonS3Client NewStoreClient(Settings settings) => new(
        new BasicAWSCredentials(
            Required(settings.StoreSecretId, "storeSecretId"), Required(settings.StoreSecretKey, "storeSecretKey")),
        new AmazonS3Config
        {
            ServiceURL = Required(settings.StoreEndpoint, "storeEndpoint"),
            AuthenticationRegion = settings.StoreRegion,
            DisableLogging = true,

            // What every compatible store understands.
            ForcePathStyle = true,
            RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED,
            ResponseChecksumValidation = ResponseChecksumValidation.WHEN_REQUIRED,
        });

    /// <summary>Writes the save beside the file that it is to replace, once it is whole and reads as a save.</summary>
    /// <returns>Where it was written.</returns>
    private static string DownloadSave(string file, GetObjectResponse response)
    {
        using var content = new MemoryStream();
        Copy(response.ResponseStream, content, response.ContentLength, DownloadBlockBytes, LogProgress);
        var save = content.ToArray();
        new SaveFormat(ConstantVal.mm).Unpack(save);

        // Not the name that a save is written under meanwhile: the game may be saving on its own thread.
        var download = file + ".download";
        SafeFile.Write(download, save);
        return download;
    }

    /// <summary>
    /// Replaces the file on the game's own thread, so that no save comes between the replacement and the game's
    /// taking up of the downloaded save.
    /// </summary>
    private static void PutInPlace(string download, string file)
    {
        try
        {
            File.Move(download, file, overwrite: true);
            if (CommonUtil.IsSamePlace(file, ConstantVal.GetArchiveSavePath(0)))
            {
                Game.Instance?.ReloadSave();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UnreadableSaveException)
        {
            Log.Error($"The downloaded save could not be taken up: {e.Message}");
            return;
        }

        Panels.OpenFloatWindow("下载成功，请勿重复点击");
        EventCenter.Broadcast(TheEventType.SuccessDownloadArchive);
    }

    private static void LogProgress(double percent) => Log.Info($"progress = {percent:##.##}%");
}
