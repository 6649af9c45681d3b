namespace Homeward.Screens;

public sealed class SignInPanel : PanelBase;
