namespace Homeward.Desktop;

/// <summary>The game cannot start here; the message tells the player, in one line, what to do about it.</summary>
public sealed class LaunchException(string message) : Exception(message);
