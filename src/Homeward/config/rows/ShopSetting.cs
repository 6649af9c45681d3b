using System.Text.Json;

namespace cfg;

/// <summary>An item that the shops can stock, and how often they do.</summary>
public sealed record ShopSetting(
    int Id,
    string Name,
    int Weight,
    bool MustAppear,
    int LevelUnlock,
    bool OnlyOnce,
    string Num) : TableRow(Id)
{
    public const int __ID__ = 432231002;

    public ShopSetting(JsonElement json)
        : this(
            json.Int("id"),
            json.Text("name"),
            json.Int("weight"),
            json.Flag("mustAppear"),
            json.Int("levelUnlock"),
            json.Flag("onlyOnce"),
            json.Text("num"))
    {
    }

    public static ShopSetting DeserializeShopSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
