using System.Text.Json;

namespace cfg.item;

/// <summary>An item: its texts, kind, prices and stacking.</summary>
/// <param name="FeiPin">Whether the scrapyard lists it as junk.</param>
/// <param name="OverLay">Blank for an item that never stacks.</param>
/// <param name="Limit">The most that a stack holds; below 1 for no limit.</param>
/// <param name="Price">What the scrapyard pays on an average day; 0 or less for what it does not buy.</param>
/// <param name="Permanent">Whether it outlives a run.</param>
/// <param name="Param1">For food, its "property|change" groups; for a medicine, the buffs that it cures.</param>
/// <param name="BeRubbedRate">"least|most": the percentage of a stack that thieves take. Blank for none.</param>
public sealed record ItemSetting(
    int Id,
    string Name,
    string Des,
    string FunctionDes,
    string Icon,
    bool FeiPin,
    int TagType,
    ItemType Type,
    int SmallType,
    Rarity Rarity,
    string OverLay,
    long Limit,
    long BuyPrice,
    long Price,
    bool Permanent,
    string Param1,
    string Param2,
    string Param3,
    string Aquire,
    bool HideInKnapsack,
    string BeRubbedRate) : TableRow(Id)
{
    public const int __ID__ = 40629570;

    public ItemSetting(JsonElement json)
        : this(
            json.Int("id"),
            json.Text("name"),
            json.Text("des"),
            json.Text("functionDes"),
            json.Text("icon"),
            json.Flag("feiPin"),
            json.Int("TagType"),
            (ItemType)json.Int("type"),
            json.Int("smallType"),
            (Rarity)json.Int("rarity"),
            json.Text("overLay"),
            json.Long("limit"),
            json.Long("buyPrice"),
            json.Long("price"),
            json.Flag("permanent"),
            json.Text("param1"),
            json.Text("param2"),
            json.Text("param3"),
            json.Text("aquire"),
            json.Flag("hideInKnapsack"),
            json.Text("beRubbedRate"))
    {
    }

    public static ItemSetting DeserializeItemSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
