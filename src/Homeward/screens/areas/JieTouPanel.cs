namespace Homeward.Screens;

public sealed class JieTouPanel : PanelBase;
