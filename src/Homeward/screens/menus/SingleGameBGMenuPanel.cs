namespace Homeward.Screens;

public sealed class SingleGameBGMenuPanel : PanelBase;
