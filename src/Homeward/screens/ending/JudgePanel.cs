namespace Homeward.Screens;

public sealed class JudgePanel : PanelBase;
