using System.Text.Json;

namespace cfg;

/// <summary>A property of the player, with its starting value and limit.</summary>
/// <param name="InitLimit">0 for no limit.</param>
/// <param name="BasePro">Whether it stands in the top strip: action points and the survival values.</param>
public sealed record PropertySetting(
    int Id,
    string Name,
    string Icon,
    string Des,
    bool TopShow,
    long InitNum,
    long InitLimit,
    bool ShowLimit,
    bool BasePro) : TableRow(Id)
{
    public const int __ID__ = 450115227;

    public PropertySetting(JsonElement json)
        : this(
            json.Int("id"),
            json.Text("name"),
            json.Text("icon"),
            json.Text("des"),
            json.Flag("topShow"),
            json.Long("initNum"),
            json.Long("initLimit"),
            json.Flag("showLimit"),
            json.Flag("basePro"))
    {
    }

    public static PropertySetting DeserializePropertySetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
