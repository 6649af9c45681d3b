namespace Homeward.Screens;

public sealed class StartPanel : PanelBase;
