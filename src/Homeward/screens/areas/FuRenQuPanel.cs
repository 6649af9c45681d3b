namespace Homeward.Screens;

public sealed class FuRenQuPanel : PanelBase;
