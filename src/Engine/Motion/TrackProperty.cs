namespace Engine;

/// <summary>What a track animates. Numbers glide between their keys; a sprite changes at each.</summary>
public enum TrackProperty
{
    X,
    Y,
    Rotation,
    Scale,
    Alpha,
    Sprite,
}
