using System.Text.Json;

namespace cfg;

/// <summary>A level of the battle pass (ZhanLing) and its two rewards.</summary>
public sealed record ZhanLingSetting(int Id, int NextLvNeedExp, string Award1, string Award2) : TableRow(Id)
{
    public const int __ID__ = -942365057;

    public ZhanLingSetting(JsonElement json)
        : this(json.Int("id"), json.Int("nextLvNeedExp"), json.Text("award1"), json.Text("award2"))
    {
    }

    public static ZhanLingSetting DeserializeZhanLingSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
