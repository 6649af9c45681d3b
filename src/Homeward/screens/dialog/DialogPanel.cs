namespace Homeward.Screens;

public sealed class DialogPanel : PanelBase;
