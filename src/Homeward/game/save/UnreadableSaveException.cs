namespace Homeward.Gameplay;

/// <summary>The save is cut short, altered, written under another password or out of reach.</summary>
public sealed class UnreadableSaveException(string reason, Exception? cause = null)
    : Exception($"The save cannot be read: {reason}", cause);
