namespace Homeward.Screens;

public sealed class XiaoZhenPanel : PanelBase;
