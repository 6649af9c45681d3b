using System.Text.Json;

namespace cfg;

/// <summary>A character, facility or box: where it stands, what a use costs and what it gives.</summary>
/// <param name="ShowRate">The chance of being there on a day, in percent; 0 for always.</param>
/// <param name="Cost">A text of <see cref="ResourceEntry"/> values, as is the gain, Acquire.</param>
/// <param name="Param1">With the other three, whatever the NPC's own rule reads.</param>
/// <param name="JingJieZhiAdd">The alertness that a use adds to its area.</param>
/// <param name="FinishDialog">The lines that may close a use.</param>
/// <param name="HidePredictAtMap">1 keeps it out of the map's preview.</param>
public sealed record NPCSetting(
    int Id,
    string Name,
    int Type,
    int Gender,
    string Portrait,
    string Des,
    int BelongScene,
    string HideDes,
    bool InitShow,
    int ShowRate,
    int MaxUseNumPerDay,
    string Cost,
    string Acquire,
    string Param1,
    string Param2,
    string Param3,
    string Param4,
    int JingJieZhiAdd,
    string FinishDialog,
    int HidePredictAtMap,
    int ResultType) : TableRow(Id)
{
    public const int __ID__ = -850817969;

    public NPCSetting(JsonElement json)
        : this(
            json.Int("id"),
            json.Text("name"),
            json.Int("type"),
            json.Int("gender"),
            json.Text("portrait"),
            json.Text("des"),
            json.Int("belongScene"),
            json.Text("hideDes"),
            json.Flag("initShow"),
            json.Int("showRate"),
            json.Int("maxUseNumPerDay"),
            json.Text("cost"),
            json.Text("acquire"),
            json.Text("param1"),
            json.Text("param2"),
            json.Text("param3"),
            json.Text("param4"),
            json.Int("jingJieZhiAdd"),
            json.Text("finishDialog"),
            json.Int("hidePredictAtMap"),
            json.Int("resultType"))
    {
    }

    public static NPCSetting DeserializeNPCSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
