namespace Homeward.Screens;

public sealed class DialogBgPanel : PanelBase;
