namespace Homeward.Screens;

/// <summary>The open-air bar (LuTianJiuBa).</summary>
public sealed class LuTianJiuBaPanel : SingleScenePanel;
