namespace Homeward.Screens;

/// <summary>The street.</summary>
public sealed class JieTouPanel : SingleScenePanel;
