namespace Engine;

/// <summary>A tinted picture or box, of which a share may be shown from the left, as in a bar.</summary>
public sealed class Image : Node
{
    public Sprite? Sprite { get; set => Reflow(ref field, value); }

    /// <summary>Multiplies the picture and the background.</summary>
    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    /// <summary>The share of the width that is shown, from 0 to 1.</summary>
    public float Fill { get; set => Restyle(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    public ImageFit Fit { get; set => Restyle(ref field, value); }

    /// <summary>A promise that the picture has no transparent part, which spares drawing what lies behind it.</summary>
    public bool Opaque { get; set; }

    protected override bool IsOpaque => Fill >= 1 && Color.A >= 1 && (base.IsOpaque || (Opaque && Sprite is not null));

    private SKRect Filled => Box with { Right = Box.Width * Fill };

    protected override Vector2 MeasureContent(float availableWidth)
    {
        if (Sprite is null)
        {
            return base.MeasureContent(availableWidth);
        }

        return Sprite.Size * (Width / Sprite.Size.X ?? Height / Sprite.Size.Y ?? 1);
    }

    protected override void PaintBox(Painter painter) => painter.FillBox(Filled, Radius, Background * Color);

    protected override void PaintContent(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        var room = new Vector2(Box.Width, Box.Height);
        var ratio = room / Sprite.Size;
        var size = Fit switch
        {
            ImageFit.Contain => Sprite.Size * Math.Min(ratio.X, ratio.Y),
            ImageFit.Cover => Sprite.SizeToCover(room),
            _ => room,
        };
        if (Fill < 1 || Fit == ImageFit.Cover)
        {
            painter.Clip(Filled);
        }

        painter.DrawSprite(Sprite, SKRect.Create((room - size) / 2, new SKSize(size.X, size.Y)), Color, Opaque);
    }
}
