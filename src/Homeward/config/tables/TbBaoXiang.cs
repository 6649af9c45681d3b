using System.Text.Json;

namespace cfg;

/// <summary>What the trash box (BaoXiang) holds.</summary>
public sealed class TbBaoXiang(JsonElement json)
    : Table<BaoXiangSetting>(json, BaoXiangSetting.DeserializeBaoXiangSetting);
