namespace Homeward.Screens;

public sealed class UseItemPanel : PanelBase;
