/*
 * Holds one word that DataTable.IsScreening seeks anywhere in a text, minding case: an entry "bad"
 * matches "badly" but not "Bad".
 */
using System.Text.Json;

namespace cfg;

/// <summary>A word that a nickname must not contain.</summary>
public sealed record ScreeningSetting(int Id, string ScreeningStr) : TableRow(Id)
{
    public const int __ID__ = 548223386;

    public ScreeningSetting(JsonElement json)
        : this(json.Int("id"), json.Text("screeningStr"))
    {
    }

    public static ScreeningSetting DeserializeScreeningSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
