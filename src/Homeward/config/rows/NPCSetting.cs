using System.Text.Json;

namespace cfg;

/// <summary>A character, facility or box: where it stands, what a use costs and what it gives.</summary>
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
