namespace Homeward.Screens;

public sealed class AwardPanel : PanelBase;
