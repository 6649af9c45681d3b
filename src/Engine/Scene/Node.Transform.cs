namespace Engine;

// What moves a node after the layout has placed it. World space is the canvas: y grows downward.
public partial class Node
{
    /// <summary>A displacement from the place that the layout gives; what tweens and clips move.</summary>
    public Vector2 Offset { get; set => Restyle(ref field, value); }

    /// <summary>A negative component mirrors the node.</summary>
    public Vector2 Scale { get; set => Restyle(ref field, value); } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => Restyle(ref field, value); }

    /// <summary>The point that stays still under scale and rotation, in fractions of the size.</summary>
    public Vector2 Pivot { get; set => Restyle(ref field, value); } = new(0.5f);

    /// <summary>Where the pivot lies on the canvas. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld(Size * Pivot);
        set => Offset += Parent is null
            ? value - WorldPosition
            : Parent.WorldToLocal(value) - Parent.WorldToLocal(WorldPosition);
    }

    public SKRect WorldBounds
    {
        get
        {
            UpdateLayout();
            return WorldMatrix.MapRect(Box);
        }
    }

    private SKMatrix WorldMatrix => Parent?.WorldMatrix.PreConcat(LocalMatrix) ?? LocalMatrix;

    private bool IsTransformed => Scale != Vector2.One || Rotation != 0;

    private SKMatrix LocalMatrix
    {
        get
        {
            var matrix = SKMatrix.CreateTranslation(corner.X + Offset.X, corner.Y + Offset.Y);
            if (!IsTransformed)
            {
                return matrix;
            }

            var pivot = size * Pivot;
            return matrix
                .PreConcat(SKMatrix.CreateRotationDegrees(Rotation, pivot.X, pivot.Y))
                .PreConcat(SKMatrix.CreateScale(Scale.X, Scale.Y, pivot.X, pivot.Y));
        }
    }

    public Vector2 LocalToWorld(Vector2 point)
    {
        UpdateLayout();
        return WorldMatrix.MapPoint(point);
    }

    public Vector2 WorldToLocal(Vector2 point)
    {
        UpdateLayout();
        return WorldMatrix.Invert().MapPoint(point);
    }

    /// <summary>Null while the node is scaled to nothing.</summary>
    private Vector2? ParentToLocal(Vector2 point)
    {
        // A hit test visits every node, nearly all of them only shifted, and each matrix operation is a native call.
        if (!IsTransformed)
        {
            return point - corner - Offset;
        }

        return LocalMatrix.TryInvert(out var toLocal) ? toLocal.MapPoint(point) : null;
    }
}
