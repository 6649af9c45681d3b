using System.Text.Json;

namespace cfg;

/// <summary>A permanent upgrade, with a price and a value for each level.</summary>
/// <param name="Type">An <see cref="UpgradeType"/>.</param>
/// <param name="NextLvNeedNum">The price of each level.</param>
/// <param name="DesParam">For each level, what stands for "[0]" in the description.</param>
/// <param name="Param1">The bonus of each level.</param>
/// <param name="Param2">The property or job that it applies to, for the kinds that ask.</param>
public sealed record UpgradeSetting(
    int Id,
    int Type,
    string NextLvNeedNum,
    string Name,
    string Icon,
    string Des,
    string DesParam,
    string Param1,
    string Param2) : TableRow(Id)
{
    public const int __ID__ = 239435956;

    public UpgradeSetting(JsonElement json)
        : this(
            json.Int("id"),
            json.Int("type"),
            json.Text("nextLvNeedNum"),
            json.Text("name"),
            json.Text("icon"),
            json.Text("des"),
            json.Text("desParam"),
            json.Text("param1"),
            json.Text("param2"))
    {
    }

    public static UpgradeSetting DeserializeUpgradeSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
