namespace Engine;

// A node's look: a rounded box behind whatever a derived widget draws.
public partial class Node
{
    private const float ShadowDrop = 6;

    // Badges and shadows stick out of their cell, so a cell just outside the clip is still drawn.
    private const float CullingMargin = 48;

    /// <summary>The opacity of this node and all below it.</summary>
    public float Alpha { get; set => Restyle(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public Color Background { get; set => Restyle(ref field, value); }

    public Color Border { get; set => Restyle(ref field, value); }

    public float BorderWidth { get; set => Restyle(ref field, value); } = 2;

    public float Radius { get; set => Restyle(ref field, value); }

    public Color Shadow { get; set => Restyle(ref field, value); }

    /// <summary>Cuts the children off at this node's rounded box.</summary>
    public bool Clips { get; set => Restyle(ref field, value); }

    /// <summary>Recolours this node and all below it.</summary>
    public Material? Material { get; set => Restyle(ref field, value); }

    /// <summary>This node's own values, which win over those of a material that it shares.</summary>
    public PropertyBlock? PropertyBlock { get; set => Restyle(ref field, value); }

    internal bool NeedsPainting { get; set; } = true;

    /// <summary>Whether nothing behind this node shows through its rectangle.</summary>
    protected virtual bool IsOpaque => Background.A >= 1 && Radius == 0;

    /// <summary>The part of this node's box to which <see cref="Clips"/> cuts the children.</summary>
    protected virtual SKRect ClipBox => Box;

    internal void Paint(Painter painter)
    {
        if (!Active || Alpha <= 0 || painter.IsCovered(this))
        {
            return;
        }

        var opacity = painter.Opacity;
        var saved = painter.Canvas.Save();
        painter.Opacity *= Alpha;
        painter.Canvas.Concat(LocalMatrix);
        Transform(painter);
        Material?.BeginLayer(painter.Canvas, PropertyBlock);
        if (!painter.IsBehindCover)
        {
            PaintBox(painter);
            PaintContent(painter);
        }

        PaintChildren(painter);
        PaintOverlay(painter);
        painter.Canvas.RestoreToCount(saved);
        painter.Opacity = opacity;
    }

    /// <summary>
    /// The topmost node that hides the whole of <paramref name="area"/>, given in the parent's space.
    /// </summary>
    internal Node? FindCover(SKRect area)
    {
        area.Offset(-corner.X - Offset.X, -corner.Y - Offset.Y);
        if (!Active || Alpha < 1 || IsTransformed || !Box.Contains(area))
        {
            return null;
        }

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].FindCover(area) is { } cover)
            {
                return cover;
            }
        }

        return IsOpaque ? this : null;
    }

    /// <summary>Lets a widget move its drawing without moving the place where it takes taps.</summary>
    protected virtual void Transform(Painter painter)
    {
    }

    protected virtual void PaintBox(Painter painter)
    {
        // Behind a solid box only the foot of the shadow shows, so it starts just above the lower corners.
        var hidden = Background.A * painter.Opacity >= 1 ? Math.Max(size.Y - 2 * Radius - ShadowDrop, 0) : 0;
        painter.FillBox(new SKRect(0, ShadowDrop + hidden, size.X, ShadowDrop + size.Y), Radius, Shadow);
        painter.FillBox(Box, Radius, Background);
    }

    protected virtual void PaintContent(Painter painter)
    {
    }

    /// <summary>Draws above the children.</summary>
    protected virtual void PaintOverlay(Painter painter) => painter.StrokeBox(Box, Radius, Border, BorderWidth);

    protected void Repaint()
    {
        for (var node = this; node is not null; node = node.Active ? node.Parent : null)
        {
            node.NeedsPainting = true;
        }
    }

    /// <summary>Sets a property that changes the picture but not the layout.</summary>
    protected void Restyle<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            Repaint();
        }
    }

    private void PaintChildren(Painter painter)
    {
        if (children.Count == 0)
        {
            return;
        }

        var saved = painter.Canvas.Save();
        if (Clips)
        {
            painter.Clip(ClipBox, Radius);
        }

        var visible = SKRect.Inflate(painter.Canvas.LocalClipBounds, CullingMargin, CullingMargin);
        foreach (var child in children)
        {
            if (Layout == LayoutKind.Anchors || visible.IntersectsWithInclusive(child.LocalMatrix.MapRect(child.Box)))
            {
                child.Paint(painter);
            }
        }

        painter.Canvas.RestoreToCount(saved);
    }
}
