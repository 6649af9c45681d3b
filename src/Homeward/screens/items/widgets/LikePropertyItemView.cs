namespace Homeward.Screens;

/// <summary>An item with its count, in the shape of a property widget.</summary>
public sealed class LikePropertyItemView : WithCountItemView;
