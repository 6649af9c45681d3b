namespace Homeward.Screens;

public sealed class BaoXiangResPanel : PanelBase;
