using System.Text.Json;

namespace cfg;

/// <summary>The random news lines.</summary>
public sealed class TbRdmNews(JsonElement json)
    : Table<RdmNewsSetting>(json, RdmNewsSetting.DeserializeRdmNewsSetting);
