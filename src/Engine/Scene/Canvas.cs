namespace Engine;

/// <summary>The node that fills the window. It scales the design size to the window's pixels.</summary>
public sealed class Canvas : Node
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    public Canvas()
    {
        Name = "Canvas";
        Anchor = Engine.Anchor.TopLeft;
        ScreenSize = DesignSize;
    }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize
    {
        get;
        set
        {
            field = Vector2.Max(value, Vector2.One);
            Fit();
        }
    }

    /// <summary>0 keeps the design width and lets the height vary, 1 keeps the design height.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Window pixels to one canvas unit.</summary>
    public float PixelScale { get; private set; }

    /// <summary>Where a rectangle of the canvas lies in the window.</summary>
    public SKRect ToPixels(SKRect area) => SKMatrix.CreateScale(PixelScale, PixelScale).MapRect(area);

    private void Fit()
    {
        var ratio = ScreenSize / DesignSize;
        PixelScale = float.Lerp(ratio.X, ratio.Y, MatchWidthOrHeight);
        Width = ScreenSize.X / PixelScale;
        Height = ScreenSize.Y / PixelScale;
        Repaint();
    }
}
