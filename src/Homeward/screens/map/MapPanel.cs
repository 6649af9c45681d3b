namespace Homeward.Screens;

public sealed class MapPanel : PanelBase;
