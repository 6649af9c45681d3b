namespace Homeward.Screens;

public sealed class ChooseTalentPanel : PanelBase;
