namespace Homeward.Screens;

public sealed class SellPanel : PanelBase;
