namespace Homeward.Framework;

/// <summary>The four directions of the plane.</summary>
public enum DirectionType
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 3,
    Down = 4,
}
