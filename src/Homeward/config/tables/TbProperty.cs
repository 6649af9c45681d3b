using System.Text.Json;

namespace cfg;

/// <summary>The player's properties.</summary>
public sealed class TbProperty(JsonElement json)
    : Table<PropertySetting, PropertyIdType>(json, PropertySetting.DeserializePropertySetting);
