namespace Homeward.Screens;

/// <summary>An amount of a property in one line, without a frame (Kuang).</summary>
public sealed class NoKuangPropertyView : SinglePropertyView;
