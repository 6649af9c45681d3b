using System.Text.Json;

namespace cfg;

/// <summary>The scenes and areas.</summary>
public sealed class TbScene(JsonElement json)
    : Table<SceneSetting, SceneType>(json, SceneSetting.DeserializeSceneSetting);
