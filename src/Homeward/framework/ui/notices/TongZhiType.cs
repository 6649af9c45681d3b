namespace Homeward.Framework;

/// <summary>The kinds of toast (TongZhi).</summary>
public enum TongZhiType
{
    None = 0,

    /// <summary>A line of text.</summary>
    Common = 1,

    /// <summary>An item gained or lost.</summary>
    Consume = 2,
}
