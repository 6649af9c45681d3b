using System.Text.Json;

namespace cfg;

/// <summary>An item that the high-grade box (GaoJiBaoXiang) can give, with its weight.</summary>
public sealed record GaoJiBaoXiangSetting(int Id, string Name, string Des, int Rate) : TableRow(Id)
{
    public const int __ID__ = 139837315;

    public GaoJiBaoXiangSetting(JsonElement json)
        : this(json.Int("id"), json.Text("name"), json.Text("des"), json.Int("rate"))
    {
    }

    public static GaoJiBaoXiangSetting DeserializeGaoJiBaoXiangSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
