namespace Homeward.Services;

/// <summary>How the play-time gate is set up.</summary>
public sealed record GateConfig(string GameId, bool UsePlatformLogin, bool ShowSwitchAccount);
