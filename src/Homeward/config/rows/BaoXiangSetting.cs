using System.Text.Json;

namespace cfg;

/// <summary>An item that the trash box (BaoXiang) can give, with its weight.</summary>
public sealed record BaoXiangSetting(int Id, string Name, string Des, int Rate) : TableRow(Id)
{
    public const int __ID__ = -877328169;

    public BaoXiangSetting(JsonElement json)
        : this(json.Int("id"), json.Text("name"), json.Text("des"), json.Int("rate"))
    {
    }

    public static BaoXiangSetting DeserializeBaoXiangSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
