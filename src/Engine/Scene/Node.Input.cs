namespace Engine;

// Which taps a node takes. Points handed to the handlers are in the node's own space.
public partial class Node
{
    /// <summary>Stops taps on this node's rectangle from reaching what lies behind it.</summary>
    public bool TakesTaps { get; set; }

    /// <summary>Lets every tap pass through this node and all below it.</summary>
    public bool IgnoresTaps { get; set; }

    public virtual CursorShape Cursor => CursorShape.Arrow;

    /// <summary>
    /// Adds the nodes that take a tap at <paramref name="point"/> of the parent's space, front to back.
    /// </summary>
    internal void Raycast(Vector2 point, List<Node> hits)
    {
        if (!Active || IgnoresTaps || ParentToLocal(point) is not { } local)
        {
            return;
        }

        var inside = Box.Contains(local);
        for (var i = children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            children[i].Raycast(local, hits);
        }

        if (inside && TakesTaps)
        {
            hits.Add(this);
        }
    }

    protected internal virtual void OnPointerState(PointerState state)
    {
    }

    /// <summary>
    /// Called at the press and at every move while it lasts; true when this node follows the pointer.
    /// </summary>
    protected internal virtual bool OnDrag(Vector2 point) => false;

    protected internal virtual void OnTap(Vector2 point)
    {
    }
}
