namespace Homeward.Screens;

public sealed class BaoXianXiangPanel : PanelBase;
