using System.Text.Json;

namespace cfg;

/// <summary>A scene; for an area, the schedule of its alertness (JingJieZhi).</summary>
/// <param name="JingJieZhiAddPerPeriod">The days on which the alertness rises.</param>
/// <param name="PerPeriodJingJieZhiAddNum">The rise on each of those days, or one for all.</param>
/// <param name="IsPos">Whether it is an area of a run.</param>
/// <param name="HavePossibleBox">Whether a bonus box can stand there.</param>
/// <param name="TaiFengInfluence">Whether a typhoon can close it.</param>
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
