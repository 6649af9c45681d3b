using System.Text.Json;

namespace cfg;

/// <summary>A talent: its texts, grade and the parameter of its effect.</summary>
/// <param name="Des">The hint beside its name.</param>
/// <param name="FunctionDes">What it does; the offer shows it only once the talent has taken effect.</param>
/// <param name="InitHave">Whether the collection starts with it.</param>
/// <param name="Blocked">Whether the paid draw leaves it out.</param>
public sealed record TalentSetting(
    int Id,
    string Name,
    int Rarity,
    string Des,
    string FunctionDes,
    string Param1,
    string BeiZhu,
    bool InitHave,
    bool Blocked) : TableRow(Id)
{
    public const int __ID__ = -3505244;

    public TalentSetting(JsonElement json)
        : this(
            json.Int("id"),
            json.Text("name"),
            json.Int("rarity"),
            json.Text("des"),
            json.Text("functionDes"),
            json.Text("param1"),
            json.Text("beiZhu"),
            json.Flag("initHave"),
            json.Flag("blocked"))
    {
    }

    public static TalentSetting DeserializeTalentSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
