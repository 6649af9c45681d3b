using System.Text.Json;

namespace cfg;

/// <summary>The travel costs; only the first row is read.</summary>
public sealed class TbPosCostXingDongLi(JsonElement json)
    : Table<PosCostXingDongLiSetting>(json, PosCostXingDongLiSetting.DeserializePosCostXingDongLiSetting);
