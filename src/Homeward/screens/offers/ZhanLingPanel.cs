namespace Homeward.Screens;

public sealed class ZhanLingPanel : PanelBase;
