namespace Homeward.Screens;

public sealed class HomePanel : PanelBase;
