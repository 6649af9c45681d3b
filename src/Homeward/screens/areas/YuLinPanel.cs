namespace Homeward.Screens;

public sealed class YuLinPanel : PanelBase;
