using System.Text.Json;

namespace cfg;

/// <summary>What the high-grade box (GaoJiBaoXiang) holds.</summary>
public sealed class TbGaoJiBaoXiang(JsonElement json)
    : Table<GaoJiBaoXiangSetting>(json, GaoJiBaoXiangSetting.DeserializeGaoJiBaoXiangSetting);
