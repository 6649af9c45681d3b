namespace Homeward.Screens;

public sealed class TalentChouResPanel : PanelBase;
