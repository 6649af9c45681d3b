using System.Text.Json;

namespace Homeward.Framework;

/// <summary>
/// The settings of the build, read from settings.json beside the program. An environment variable overrides a
/// setting: HOMEWARD_TIME_SERVER for "timeServer", and so on.
/// </summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private static Settings? current;

    static Settings() => Singletons.OnReset(() => current = null);

    /// <exception cref="SettingsException">The file is missing or malformed.</exception>
    public static Settings Current
    {
        get => current ??= Load(Path.Combine(AppContext.BaseDirectory, FileName), Environment.GetEnvironmentVariable);
        set => current = value;
    }

    /// <summary>Eight digits: the key of the packaged tables and the password of the save.</summary>
    public string KeyText { get; init; } = "";

    /// <summary>Sixteen hexadecimal digits: the initialisation vector of the packaged tables.</summary>
    public string InitVector { get; init; } = "";

    /// <summary>The title of an escape that earns no special one.</summary>
    public string EscapePhrase { get; init; } = "";

    /// <summary>A web server whose date header gives the time; blank to use the device clock.</summary>
    public string TimeServer { get; init; } = "";

    public string AdAppId { get; init; } = "";

    public string AdAppKey { get; init; } = "";

    public string AdPlacementId { get; init; } = "";

    public string AdDownloadFolder { get; init; } = "";

    public string AccountClientId { get; init; } = "";

    public string AccountClientToken { get; init; } = "";

    public string AccountServer { get; init; } = "";

    /// <summary>The address of the S3-compatible store that keeps cloud saves.</summary>
    public string StoreEndpoint { get; init; } = "";

    public string StoreRegion { get; init; } = "";

    public string StoreBucket { get; init; } = "";

    public string StoreSecretId { get; init; } = "";

    public string StoreSecretKey { get; init; } = "";

    /// <summary>The FTP server's base address, such as ftp://host:21/.</summary>
    public string FtpAddress { get; init; } = "";

    public string FtpUser { get; init; } = "";

    public string FtpPassword { get; init; } = "";

    /// <exception cref="SettingsException">The file is missing or malformed.</exception>
    public static Settings Load(string file, Func<string, string?> environment)
    {
        var values = Read(file);
        var settings = new Settings();
        foreach (var property in typeof(Settings).GetProperties().Where(p => p.PropertyType == typeof(string)))
        {
            values.Remove(JsonNamingPolicy.CamelCase.ConvertName(property.Name), out var stored);
            var variable = "HOMEWARD_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(property.Name);
            property.SetValue(settings, environment(variable) ?? stored ?? "");
        }

        var fault = values.Count > 0
            ? $"\"{values.Keys.First()}\" is not a setting; correct or remove it"
            : settings.Fault();
        return fault is null ? settings : throw new SettingsException($"{file}: {fault}.");
    }

    /// <summary>Leaves the values out, since some are credentials.</summary>
    public override string ToString() => nameof(Settings);

    private static Dictionary<string, string?> Read(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(file)) ?? [];
        }
        catch (JsonException e)
        {
            throw new SettingsException(
                $"{file}: correct line {e.LineNumber + 1}; the file must be a JSON object whose values are texts.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{file} cannot be read; restore it or build the game again. {e.Message}");
        }
    }

    private string? Fault()
    {
        if (KeyText.Length != 8 || !KeyText.All(char.IsAsciiDigit))
        {
            return "set \"keyText\" (or HOMEWARD_KEY_TEXT) to 8 digits";
        }

        if (InitVector.Length != 16 || !InitVector.All(char.IsAsciiHexDigit))
        {
            return "set \"initVector\" (or HOMEWARD_INIT_VECTOR) to 16 hexadecimal digits";
        }

        var isWebAddress = Uri.TryCreate(TimeServer, UriKind.Absolute, out var server)
            && server.Scheme is "http" or "https";
        return TimeServer == "" || isWebAddress
            ? null
            : "set \"timeServer\" (or HOMEWARD_TIME_SERVER) to an http or https address, or leave it empty";
    }
}
