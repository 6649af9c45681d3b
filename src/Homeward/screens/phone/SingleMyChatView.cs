namespace Homeward.Screens;

/// <summary>A message of the player, on the right.</summary>
public sealed class SingleMyChatView : SingleChatView;
