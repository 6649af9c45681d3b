namespace Homeward.Screens;

public sealed class ShouChongPanel : PanelBase;
