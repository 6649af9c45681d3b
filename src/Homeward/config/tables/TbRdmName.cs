using System.Text.Json;

namespace cfg;

/// <summary>The parts of random names.</summary>
public sealed class TbRdmName(JsonElement json)
    : Table<RdmNameSetting>(json, RdmNameSetting.DeserializeRdmNameSetting);
