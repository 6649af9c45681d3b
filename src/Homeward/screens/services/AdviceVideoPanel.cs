namespace Homeward.Screens;

public sealed class AdviceVideoPanel : PanelBase;
