namespace Homeward.Screens;

public sealed class PinMinQuPanel : PanelBase;
