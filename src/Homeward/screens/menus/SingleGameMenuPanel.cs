namespace Homeward.Screens;

public sealed class SingleGameMenuPanel : PanelBase;
