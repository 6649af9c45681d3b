namespace Homeward.Screens;

public sealed class MoonCardAwardPanel : PanelBase;
