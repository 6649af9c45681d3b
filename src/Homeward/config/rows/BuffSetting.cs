using System.Text.Json;

namespace cfg;

/// <summary>A lasting condition or a sickness (JiBing).</summary>
/// <param name="JiBing">Whether a night can bring it by chance.</param>
/// <param name="Param1">With Param2, the strength of its effect, as <see cref="BuffManager"/> reads them.</param>
/// <param name="Param3">For a condition, the floor of <see cref="PropertyManager.Reserve"/> in percent.</param>
public sealed record BuffSetting(
    int Id,
    string Name,
    int Type,
    string Des,
    bool JiBing,
    string Param1,
    string Param2,
    string Param3) : TableRow(Id)
{
    public const int __ID__ = 1494911581;

    public BuffSetting(JsonElement json)
        : this(
            json.Int("id"),
            json.Text("name"),
            json.Int("type"),
            json.Text("des"),
            json.Flag("jiBing"),
            json.Text("param1"),
            json.Text("param2"),
            json.Text("param3"))
    {
    }

    public static BuffSetting DeserializeBuffSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
