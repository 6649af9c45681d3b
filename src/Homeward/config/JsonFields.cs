using System.Text.Json;

namespace cfg;

/// <summary>Reads the fields of a row strictly: one that is missing, null or of another kind is an error.</summary>
internal static class JsonFields
{
    public static int Int(this JsonElement row, string key) => (int)row.Number(key, int.MinValue, int.MaxValue);

    public static long Long(this JsonElement row, string key) => (long)row.Number(key, long.MinValue, long.MaxValue);

    public static string Text(this JsonElement row, string key) =>
        row.Member(key) is { ValueKind: JsonValueKind.String } text
            ? text.GetString()!
            : throw Expected(key, "a string");

    public static bool Flag(this JsonElement row, string key) => row.Member(key).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Expected(key, "true or false"),
    };

    /// <summary>The elements of an array or the member values of an object; a plain value has none.</summary>
    public static IEnumerable<JsonElement> Children(this JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Array => json.EnumerateArray(),
        JsonValueKind.Object => json.EnumerateObject().Select(member => member.Value),
        _ => [],
    };

    /// <summary>Names a row in an error message, as far as it can be read.</summary>
    public static string IdRemark(this JsonElement row) =>
        row.Member("id") is { ValueKind: JsonValueKind.Number } id ? $" (id {id})" : "";

    private static decimal Number(this JsonElement row, string key, decimal min, decimal max) =>
        row.Member(key) is { ValueKind: JsonValueKind.Number } number
        && number.TryGetDecimal(out var value)
        && value > min - 1
        && value < max + 1
            ? value
            : throw Expected(key, $"a number from {min} to {max}");

    private static JsonElement Member(this JsonElement row, string key) =>
        row.ValueKind == JsonValueKind.Object && row.TryGetProperty(key, out var member) ? member : default;

    private static JsonException Expected(string key, string kind) => new($"field \"{key}\" must be {kind}");
}
