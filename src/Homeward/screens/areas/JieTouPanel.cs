namespace Homeward.Screens;

/// <summary>The street (JieTou).</summary>
public sealed class JieTouPanel : SingleScenePanel;
