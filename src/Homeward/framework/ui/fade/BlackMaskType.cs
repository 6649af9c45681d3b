namespace Homeward.Framework;

/// <summary>The directions of the black fade.</summary>
public enum BlackMaskType
{
    None = 0,

    /// <summary>From black to clear.</summary>
    Open = 1,

    /// <summary>From clear to black.</summary>
    Close = 2,

    /// <summary>To black and back.</summary>
    PingPong = 3,
}
