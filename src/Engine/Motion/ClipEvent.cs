namespace Engine;

/// <summary>A named moment of a clip, announced when playing passes it.</summary>
public sealed record ClipEvent(float Time, string Name, string Parameter);
