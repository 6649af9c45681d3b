namespace Engine;

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    /// <summary>Whole, centred, as large as fits.</summary>
    Contain,

    /// <summary>Filling the box, centred; what sticks out is cut off.</summary>
    Cover,
    Stretch,
}
