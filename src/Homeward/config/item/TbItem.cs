using System.Text.Json;

namespace cfg.item;

/// <summary>The items.</summary>
public sealed class TbItem(JsonElement json)
    : Table<ItemSetting, ItemIdType>(json, ItemSetting.DeserializeItemSetting);
