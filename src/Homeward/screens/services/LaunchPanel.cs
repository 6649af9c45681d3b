namespace Homeward.Screens;

/// <summary>The picture behind the messages of the start-up; the first scene switch closes it.</summary>
public sealed class LaunchPanel : PanelBase;
