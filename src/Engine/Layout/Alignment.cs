namespace Engine;

/// <summary>Where something lies in more room than it needs.</summary>
public enum Alignment
{
    Start,
    Center,
    End,

    /// <summary>Across a row or column, fills it; along one, spreads the children from end to end.</summary>
    Stretch,
}
