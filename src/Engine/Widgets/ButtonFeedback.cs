namespace Engine;

/// <summary>How a button answers the pointer.</summary>
public enum ButtonFeedback
{
    /// <summary>Its box lightens under the pointer and darkens while pressed.</summary>
    Shade,

    /// <summary>It swells under the pointer: for pictures without a box.</summary>
    Swell,

    /// <summary>Nothing: for the unseen buttons that span a whole screen.</summary>
    None,
}
