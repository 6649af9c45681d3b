namespace Homeward.Screens;

/// <summary>The open-air bar.</summary>
public sealed class LuTianJiuBaPanel : SingleScenePanel;
