namespace Homeward.Screens;

public sealed class BeCapturedPanel : PanelBase;
