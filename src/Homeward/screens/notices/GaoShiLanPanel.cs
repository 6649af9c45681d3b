namespace Homeward.Screens;

public sealed class GaoShiLanPanel : PanelBase;
