namespace Homeward.Screens;

/// <summary>The small town.</summary>
public sealed class XiaoZhenPanel : SingleScenePanel;
