using System.Text.Json;

namespace cfg;

/// <summary>The permanent upgrades.</summary>
public sealed class TbUpgrade(JsonElement json)
    : Table<UpgradeSetting>(json, UpgradeSetting.DeserializeUpgradeSetting);
