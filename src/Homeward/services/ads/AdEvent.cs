using System.Text.Json;

namespace Homeward.Services;

/// <summary>What a rewarded-video service tells about a placement; the code and message belong to failures.</summary>
public sealed record AdEvent(string PlacementId, string ErrorCode = "", string ErrorMessage = "")
{
    public Dictionary<string, string> Info { get; init; } = [];

    public string InfoJson => JsonSerializer.Serialize(Info);
}
