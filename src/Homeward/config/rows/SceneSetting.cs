using System.Text.Json;

namespace cfg;

/// <summary>A scene; for an area, the schedule of its alertness (JingJieZhi).</summary>
public sealed record SceneSetting(
    int Id,
    string Name,
    string SmallIcon,
    string JingJieZhiAddPerPeriod,
    string PerPeriodJingJieZhiAddNum,
    bool IsPos,
    bool HavePossibleBox,
    bool TaiFengInfluence) : TableRow(Id)
{
    public const int __ID__ = -19305404;

    public SceneSetting(JsonElement json)
        : this(
            json.Int("id"),
            json.Text("name"),
            json.Text("smallIcon"),
            json.Text("jingJieZhiAddPerPeriod"),
            json.Text("perPeriodJingJieZhiAddNum"),
            json.Flag("isPos"),
            json.Flag("havePossibleBox"),
            json.Flag("taiFengInfluence"))
    {
    }

    public static SceneSetting DeserializeSceneSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
