namespace Homeward.Screens;

public sealed class DailyResultPanel : PanelBase;
