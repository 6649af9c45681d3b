using System.Text.Json;

namespace cfg;

/// <summary>The forbidden words.</summary>
public sealed class TbScreening(JsonElement json)
    : Table<ScreeningSetting>(json, ScreeningSetting.DeserializeScreeningSetting);
