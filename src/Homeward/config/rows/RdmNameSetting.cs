/*
 * Builds one immutable row from a JSON object; a blank name part is accepted, but one that is
 * missing, null or not a string throws JsonException.
 */
using System.Text.Json;

namespace cfg;

/// <summary>Parts for random names; any of them may be blank.</summary>
public sealed record RdmNameSetting(int Id, string FamilyName, string Male, string Female) : TableRow(Id)
{
    public const int __ID__ = -1359971862;

    public RdmNameSetting(JsonElement json)
        : this(json.Int("id"), json.Text("familyName"), json.Text("male"), json.Text("female"))
    {
    }

    public static RdmNameSetting DeserializeRdmNameSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
