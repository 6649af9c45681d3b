namespace Homeward.Framework;

/// <summary>The settings cannot be used; the message is one line that says what to put right.</summary>
public sealed class SettingsException(string message) : Exception(message.ReplaceLineEndings(" "));
