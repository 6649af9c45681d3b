using System.Text.Json;

namespace cfg;

/// <summary>The action points (XingDongLi) that travel costs, as a matrix headed by the areas.</summary>
public sealed record PosCostXingDongLiSetting(int Id, string Param) : TableRow(Id)
{
    public const int __ID__ = -1265673084;

    public PosCostXingDongLiSetting(JsonElement json)
        : this(json.Int("id"), json.Text("param"))
    {
    }

    public static PosCostXingDongLiSetting DeserializePosCostXingDongLiSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
