using System.Text.Json;

namespace cfg;

/// <summary>The phone's actions.</summary>
public sealed class TbAction(JsonElement json)
    : Table<ActionSetting>(json, ActionSetting.DeserializeActionSetting);
