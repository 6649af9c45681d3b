using System.Text.Json;

namespace cfg;

/// <summary>The nodes of every character's dialog tree.</summary>
public sealed class TbNpcDialog(JsonElement json)
    : Table<NpcDialogSetting>(json, NpcDialogSetting.DeserializeNpcDialogSetting);
