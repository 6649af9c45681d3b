/*
 * Builds live objects from one compiled element by reflection. Build creates the instance, stores
 * it in the fields of enclosing components, builds and adopts the children, and applies the
 * element's own settings last. The owners list is shared by the whole recursion and works as a
 * stack, so a depth in Bindings is an index into it. TemplateCompiler computes those depths, so
 * both classes must push and pop components around the children in the same way.
 */
using System.Collections;
using System.Reflection;
using System.Xml.Linq;

namespace Engine;

/// <summary>One element of a template with its styles, fragments and values resolved, ready to be built.</summary>
internal sealed class Blueprint(XElement source, Type type)
{
    public Type Type => type;

    public List<(MemberInfo Member, object? Value)> Settings { get; } = [];

    /// <summary>
    /// The fields that get this element, each with the depth of its owner among the enclosing components.
    /// </summary>
    public List<(int Depth, FieldInfo Field)> Bindings { get; } = [];

    public List<Blueprint> Children { get; } = [];

    /// <returns>A node, carrying the element's component if it names one, or a clip or track.</returns>
    public object Build(List<Component> owners)
    {
        var made = Activator.CreateInstance(type)!;
        var node = made is Component ? new Node { Name = type.Name } : made as Node;
        var component = made as Component;
        Bind(owners, made, node);
        if (component is not null)
        {
            // Attach does not call Awake. Template.Instantiate does so once the whole tree is
            // built, when bindings and settings are in place.
            node!.Attach(component);
            owners.Add(component);
        }

        Children.ForEach(child => Adopt(made, node, child.Build(owners)));
        // The member's declaring class picks the target: on a component element, Offset goes to
        // the node and the component's own field to the component.
        Settings.ForEach(setting => Set(setting.Member.DeclaringType!.IsInstanceOfType(made) ? made : node!, setting));
        if (component is not null)
        {
            owners.Remove(component);
        }

        return node ?? made;
    }

    private static void Set(object target, (MemberInfo Member, object? Value) setting)
    {
        (setting.Member as PropertyInfo)?.SetValue(target, setting.Value);
        (setting.Member as FieldInfo)?.SetValue(target, setting.Value);
    }

    private void Bind(List<Component> owners, object made, Node? node)
    {
        foreach (var (depth, field) in Bindings)
        {
            // A Node field bound to a component element gets the node that carries it.
            var value = Members.ItemType(field).IsInstanceOfType(made) ? made : node;
            if (Members.IsList(field))
            {
                ((IList)field.GetValue(owners[depth])!).Add(value);
            }
            else
            {
                field.SetValue(owners[depth], value);
            }
        }
    }

    /// <summary>
    /// A component child arrives as its node, because Build returns the node when there is one.
    /// </summary>
    private void Adopt(object made, Node? node, object child)
    {
        switch (made, child)
        {
            case (ClipPlayer player, Clip clip):
                player.Clips.Add(clip);
                break;
            case (Clip clip, Track track):
                clip.Tracks.Add(track);
                break;
            case (_, Node childNode) when node is not null:
                node.Add(childNode);
                break;
            default:
                throw new TemplateException(source, $"<{type.Name}> cannot hold a {child.GetType().Name}.");
        }
    }
}
