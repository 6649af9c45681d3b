namespace Homeward.Screens;

/// <summary>The rich quarter.</summary>
public sealed class FuRenQuPanel : SingleScenePanel;
