using System.Text.Json;

namespace cfg;

/// <summary>The talents.</summary>
public sealed class TbTalent(JsonElement json)
    : Table<TalentSetting, TalentIDType>(json, TalentSetting.DeserializeTalentSetting);
