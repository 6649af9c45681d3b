/*
 * Loads settings from a file written for the test and from a dictionary that stands for the
 * environment. One test covers which source wins and that a credential stays out of the printed
 * form, the other covers the messages for malformed files.
 */
namespace Homeward.Tests;

/// <summary>Reading the settings from their file and the environment.</summary>
public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// A piece of JSON without braces, spliced into larger objects so that a case fails for its own
    /// reason and not for missing cipher values.
    /// </summary>
    private const string Cipher = """ "keyText": "12345678", "initVector": "0001020304050607" """;

    private readonly GameDriver host = GameDriver.HostOnly();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_environment_overrides_the_file_and_credentials_are_never_printed()
    {
        // The bucket is given in both places, the region in the file alone and the secret in the
        // environment alone, so each kind of lookup is seen.
        var settings = Load(
            $$"""{ {{Cipher}}, "storeBucket": "file", "storeRegion": "file" }""",
            new() { ["HOMEWARD_STORE_BUCKET"] = "variable", ["HOMEWARD_STORE_SECRET_KEY"] = "hush" });

        Assert.Equal(
            ("variable", "file", "hush"),
            (settings.StoreBucket, settings.StoreRegion, settings.StoreSecretKey));
        Assert.DoesNotContain("hush", settings.ToString());
    }

    /// <summary>
    /// The cases are: no content, a number where text is expected, a key of the wrong length, a
    /// vector that is not hexadecimal, a misspelt name, and a server given as a bare host.
    /// </summary>
    [Theory]
    [InlineData("", "line 1")]
    [InlineData("{\n\"keyText\": 12345678 }", "line 2")]
    [InlineData("""{ "keyText": "1234" }""", "\"keyText\"")]
    [InlineData("""{ "keyText": "12345678", "initVector": "xyz" }""", "\"initVector\"")]
    [InlineData("{" + Cipher + """, "timeSever": "" }""", "\"timeSever\" is not a setting")]
    [InlineData("{" + Cipher + """, "timeServer": "example.org" }""", "\"timeServer\"")]
    public void A_malformed_file_is_explained_in_one_line(string json, string hint)
    {
        var message = Assert.Throws<SettingsException>(() => Load(json, [])).Message;

        Assert.Contains(Settings.FileName, message);
        Assert.Contains(hint, message);
        Assert.DoesNotContain('\n', message);
    }

    private Settings Load(string json, Dictionary<string, string> environment)
    {
        var file = Path.Combine(host.DataFolder, Settings.FileName);
        File.WriteAllText(file, json);
        // The dictionary's lookup gives null for a name it lacks, which is how an unset variable
        // reads.
        return Settings.Load(file, environment.GetValueOrDefault);
    }
}
