namespace Homeward.Screens;

/// <summary>The burial ground in the rain forest.</summary>
public sealed class YuLinPanel : SingleScenePanel;
