/*
 * Builds one immutable row from a JSON object, throwing JsonException unless id is a number in int
 * range and content a string.
 */
using System.Text.Json;

namespace cfg;

/// <summary>A news line for the notice board.</summary>
public sealed record RdmNewsSetting(int Id, string Content) : TableRow(Id)
{
    public const int __ID__ = -116193118;

    public RdmNewsSetting(JsonElement json)
        : this(json.Int("id"), json.Text("content"))
    {
    }

    public static RdmNewsSetting DeserializeRdmNewsSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
