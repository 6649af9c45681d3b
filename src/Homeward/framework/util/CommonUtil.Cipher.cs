using System.Security.Cryptography;
using System.Text;

namespace Homeward.Framework;

// The format of the packaged tables and their manifest. It keeps spoilers from the curious; it guards no secret.
public static partial class CommonUtil
{
    private const int DesKeyLength = 8;

    /// <summary>The initialisation vector.</summary>
    public static byte[] Keys => Convert.FromHexString(Settings.Current.InitVector);

    /// <summary>The plain text of Base64 cipher text, or the input unchanged when it is not that.</summary>
    public static string DecryptDES(string text, string keyText) => WithDes(text, des =>
    {
        des.Key = Encoding.UTF8.GetBytes(keyText);
        return Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromBase64String(text), Keys));
    });

    /// <summary>Base64 cipher text, or the input unchanged when the key is unusable.</summary>
    public static string EncryptDES(string text, string keyText) => WithDes(text, des =>
    {
        des.Key = Encoding.UTF8.GetBytes(keyText[..DesKeyLength]);
        return Convert.ToBase64String(des.EncryptCbc(Encoding.UTF8.GetBytes(text), Keys));
    });

    /// <summary>The digest by which the manifest knows a file.</summary>
    public static string Md5(ReadOnlySpan<byte> content) => Convert.ToHexString(MD5.HashData(content));

    private static string WithDes(string fallback, Func<DES, string> transform)
    {
        try
        {
            using var des = DES.Create();
            return transform(des);
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            return fallback;
        }
    }
}
