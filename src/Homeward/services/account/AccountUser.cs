namespace Homeward.Services;

/// <summary>A signed-in player.</summary>
public sealed record AccountUser(string ObjectId, string Nickname, string Avatar = "");
