namespace Homeward.Screens;

public sealed class LuTianJiuBaPanel : PanelBase;
