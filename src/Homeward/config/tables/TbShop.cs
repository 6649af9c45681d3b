using System.Text.Json;

namespace cfg;

/// <summary>What the shop and the black market can stock.</summary>
public sealed class TbShop(JsonElement json)
    : Table<ShopSetting>(json, ShopSetting.DeserializeShopSetting);
