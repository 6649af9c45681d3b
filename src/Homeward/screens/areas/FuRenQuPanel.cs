namespace Homeward.Screens;

/// <summary>The rich quarter (FuRenQu).</summary>
public sealed class FuRenQuPanel : SingleScenePanel;
