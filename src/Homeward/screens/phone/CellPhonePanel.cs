namespace Homeward.Screens;

public sealed class CellPhonePanel : PanelBase;
