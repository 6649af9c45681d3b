using System.Text.Json;

namespace cfg;

/// <summary>The characters, facilities and boxes.</summary>
public sealed class TbNPC(JsonElement json)
    : Table<NPCSetting, NPCIDType>(json, NPCSetting.DeserializeNPCSetting);
