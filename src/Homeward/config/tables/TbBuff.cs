using System.Text.Json;

namespace cfg;

/// <summary>The conditions and sicknesses.</summary>
public sealed class TbBuff(JsonElement json)
    : Table<BuffSetting, BuffIdType>(json, BuffSetting.DeserializeBuffSetting);
