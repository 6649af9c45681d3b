namespace Homeward.Screens;

/// <summary>The burial ground in the rain forest (YuLin).</summary>
public sealed class YuLinPanel : SingleScenePanel;
