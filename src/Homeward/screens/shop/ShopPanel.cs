namespace Homeward.Screens;

public sealed class ShopPanel : PanelBase;
