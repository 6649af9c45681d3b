using System.Reflection;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Homeward.Gameplay;

/// <summary>
/// The bytes of a save: a signature, a salt, a nonce, an authentication tag, and then, under AES-GCM, a JSON object
/// that holds the save root under one key.
/// </summary>
internal sealed class SaveFormat(string password)
{
    private const int KeyBytes = 32;

    // The password ships with the game, so stretching it further would only slow the start.
    private const int KeyIterations = 10_000;

    private static readonly Range SaltPart = 4..20;
    private static readonly Range NoncePart = 20..32;
    private static readonly Range TagPart = 32..48;
    private static readonly int HeaderBytes = TagPart.End.Value;

    private byte[] salt = RandomNumberGenerator.GetBytes(SaltPart.End.Value - SaltPart.Start.Value);
    private byte[]? key;

    /// <summary>Stores public fields only, and no table rows: the managers link those anew by id.</summary>
    public static JsonSerializerOptions Json { get; } = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredFields } },
    };

    private static ReadOnlySpan<byte> Signature => "HWS1"u8;

    public byte[] Pack(GameInfo root)
    {
        var plain = JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, GameInfo> { [password] = root }, Json);
        var file = new byte[HeaderBytes + plain.Length];
        Signature.CopyTo(file);
        salt.CopyTo(file.AsSpan(SaltPart));
        RandomNumberGenerator.Fill(file.AsSpan(NoncePart));
        using var aes = Cipher();
        aes.Encrypt(file.AsSpan(NoncePart), plain, file.AsSpan(HeaderBytes), file.AsSpan(TagPart));
        return file;
    }

    /// <exception cref="UnreadableSaveException">The bytes are not a whole save under this password.</exception>
    public GameInfo Unpack(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderBytes || !file.StartsWith(Signature))
        {
            throw new UnreadableSaveException("it does not begin like a save.");
        }

        // Later saves keep the salt of the loaded one, so the key is derived once per start.
        if (!file[SaltPart].SequenceEqual(salt))
        {
            (salt, key) = (file[SaltPart].ToArray(), null);
        }

        try
        {
            var plain = new byte[file.Length - HeaderBytes];
            using var aes = Cipher();
            aes.Decrypt(file[NoncePart], file[HeaderBytes..], file[TagPart], plain);
            return JsonSerializer.Deserialize<Dictionary<string, GameInfo>>(plain, Json)?.GetValueOrDefault(password)
                ?? throw new UnreadableSaveException("it holds no progress.");
        }
        catch (CryptographicException e)
        {
            throw new UnreadableSaveException("it is damaged or was written under another key.", e);
        }
        catch (JsonException e)
        {
            // The parser's own message would name the key.
            throw new UnreadableSaveException($"its content is malformed at byte {e.BytePositionInLine}.");
        }
    }

    private static void KeepStoredFields(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToList())
        {
            if (member.AttributeProvider is not FieldInfo || member.PropertyType.IsAssignableTo(typeof(TableRow)))
            {
                type.Properties.Remove(member);
            }
        }
    }

    private AesGcm Cipher()
    {
        key ??= Rfc2898DeriveBytes.Pbkdf2(password, salt, KeyIterations, HashAlgorithmName.SHA256, KeyBytes);
        return new AesGcm(key, TagPart.End.Value - TagPart.Start.Value);
    }
}
