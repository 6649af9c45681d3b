namespace Homeward.Screens;

/// <summary>The small town (XiaoZhen).</summary>
public sealed class XiaoZhenPanel : SingleScenePanel;
