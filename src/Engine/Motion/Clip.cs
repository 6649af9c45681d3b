namespace Engine;

/// <summary>A named animation: tracks that play together.</summary>
public sealed class Clip
{
    public string Name { get; set; } = "";

    public float Length { get; set; } = 1;

    /// <summary>Whether a frame animator repeats it; a skeleton is told at each start.</summary>
    public bool Loop { get; set; }

    public List<Track> Tracks { get; } = [];

    public List<ClipEvent> Events { get; } = [];
}
