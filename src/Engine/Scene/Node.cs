namespace Engine;

/// <summary>One object of the scene tree: a rectangle with children, a look and any number of components.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last child lies on top.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool Destroyed { get; private set; }

    /// <summary>An inactive node and all below it take no room, no taps and no frames, and are not drawn.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
                if (!value)
                {
                    Stage.OnDeactivated();
                }
            }
        }
    } = true;

    public bool ActiveInHierarchy => Active && !Destroyed && (Parent?.ActiveInHierarchy ?? true);

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null && SiblingIndex != value)
            {
                Parent.children.Remove(this);
                Parent.children.Insert(value, this);
                Parent.InvalidateLayout();
            }
        }
    }

    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes this node the last child of <paramref name="parent"/>.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        var position = keepWorldPosition ? WorldPosition : default;
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = parent;
        parent?.children.Add(this);
        parent?.InvalidateLayout();
        if (keepWorldPosition)
        {
            WorldPosition = position;
        }
    }

    public void Destroy()
    {
        foreach (var node in Descendants().Where(node => !node.Destroyed).ToList())
        {
            node.Destroyed = true;
            node.components.ForEach(component => component.Destroy());
        }

        SetParent(null);
    }

    /// <summary>The descendant reached by the names of <paramref name="path"/>, separated by "/".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>This node and all below it, parents before their children.</summary>
    public IEnumerable<Node> Descendants(bool activeOnly = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (activeOnly && !node.Active)
            {
                continue;
            }

            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>This node and all above it, nearest first.</summary>
    public IEnumerable<Node> Ancestors()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Awake();
        return component;
    }

    public T? GetComponent<T>()
        where T : class => components.Find(component => component is T) as T;

    /// <summary>Forgets what the player did to this subtree, such as scrolling it, before it is shown anew.</summary>
    public virtual void Rewind() => children.ForEach(child => child.Rewind());

    public override string ToString() =>
        string.Join('/', Ancestors().Reverse().Select(node => node.Name).Where(name => name != ""));

    internal void Attach(Component component)
    {
        component.Node = this;
        components.Add(component);
    }

    internal void CollectActive(List<Component> found)
    {
        if (Active)
        {
            found.AddRange(components);
            foreach (var child in children)
            {
                child.CollectActive(found);
            }
        }
    }
}
