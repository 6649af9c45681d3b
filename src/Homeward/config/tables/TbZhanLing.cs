using System.Text.Json;

namespace cfg;

/// <summary>The levels of the battle pass (ZhanLing).</summary>
public sealed class TbZhanLing(JsonElement json)
    : Table<ZhanLingSetting>(json, ZhanLingSetting.DeserializeZhanLingSetting);
