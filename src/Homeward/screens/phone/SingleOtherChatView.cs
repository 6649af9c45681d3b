namespace Homeward.Screens;

/// <summary>A message of the smuggler, on the left.</summary>
public sealed class SingleOtherChatView : SingleChatView;
