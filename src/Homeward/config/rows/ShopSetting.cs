using System.Text.Json;

namespace cfg;

/// <summary>An item that the shops can stock, and how often they do.</summary>
/// <param name="Id">The item's id.</param>
/// <param name="MustAppear">Whether it is a staple, which needs no draw.</param>
/// <param name="LevelUnlock">The level from which the general shop stocks it.</param>
/// <param name="OnlyOnce">Whether the general shop leaves it out while the player owns one.</param>
/// <param name="Num">The units in stock, or "least|most".</param>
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
