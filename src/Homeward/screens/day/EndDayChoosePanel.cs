namespace Homeward.Screens;

public sealed class EndDayChoosePanel : PanelBase;
