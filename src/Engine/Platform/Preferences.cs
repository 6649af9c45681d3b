/*
 * Keeps settings as text in one dictionary, loaded from a JSON file at construction. Typed getters
 * and setters go through GetString and SetString in the invariant culture, so the file reads alike
 * under any locale. Each set rewrites the whole file.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Small stored settings by key, written through to their file at every change.</summary>
public sealed class Preferences(string file)
{
    private readonly Dictionary<string, string> values = Read(file);

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key) => values.GetValueOrDefault(key) ?? "";

    /// <summary>
    /// A missing key and unparsable text both give 0; Has tells a missing key from a stored 0.
    /// </summary>
    public int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var n) ? n : 0;

    public float GetFloat(string key) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var n) ? n : 0;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        // Memory changes first, so after a failed write the value still holds for this run and
        // goes out with the next successful write.
        values[key] = value;
        try
        {
            SafeFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {e.Message}");
        }
    }

    private static Dictionary<string, string> Read(string file)
    {
        try
        {
            return File.Exists(file)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file)) ?? []
                : [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be read and start afresh: {e.Message}");
            // From here the next successful set replaces the old file's content.
            return [];
        }
    }
}
