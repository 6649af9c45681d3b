/*
 * Walks a template's XML once and yields the Blueprint tree, so that mistakes surface before
 * anything is built. Each element has its parameters filled in, its styles expanded and its
 * settings applied, and then its children are compiled. An element that names no registered class
 * is a fragment, replaced by the fragment's single root. The owners stack follows the enclosing
 * components, to resolve each id to a field and to check at the end of a component that its
 * required fields are bound.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Engine;

/// <summary>Checks a template against the classes it names and turns it into blueprints.</summary>
internal sealed partial class TemplateCompiler(StyleSheet styles)
{
    /// <summary>
    /// Outermost first. An index here is the depth that Blueprint.Build later uses, and Bound holds
    /// the ids already given to that component.
    /// </summary>
    private readonly List<(Type Type, HashSet<string> Bound)> owners = [];

    /// <summary>
    /// The outermost scope has no arguments, so a {name} in a template outside any fragment is an
    /// error.
    /// </summary>
    public Blueprint Compile(XElement root) => Compile(root, new Scope([], null, null), []);

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter();

    private Blueprint Compile(XElement element, Scope scope, List<Setting> overrides)
    {
        // Overrides come last and so win over the element's own attributes. They were resolved in
        // the scope of the fragment's use and must not be resolved again here.
        List<Setting> settings = [.. element.Attributes().Select(scope.Resolve), .. overrides];
        var name = element.Name.LocalName;
        if (Template.ElementType(name) is not { } type)
        {
            return CompileFragment(element, scope, settings);
        }

        var blueprint = new Blueprint(element, type);
        // This runs before the component joins owners, so its own id binds to a field of an
        // enclosing component, not to itself.
        foreach (var setting in styles.Expand(settings))
        {
            Apply(blueprint, setting);
        }

        var isComponent = type.IsAssignableTo(typeof(Component));
        if (isComponent)
        {
            owners.Add((type, []));
        }

        // CompileChildren is lazy; AddRange runs it to the end here, while this component is still
        // on the owners stack.
        blueprint.Children.AddRange(CompileChildren(element, scope));
        if (isComponent)
        {
            CloseOwner(element);
        }

        return blueprint;
    }

    /// <summary>
    /// A Slot gives way to the children written inside the fragment's use, compiled in the user's
    /// scope so that their {name} means the user's parameters. Their ids can still bind to
    /// components of the fragment around the Slot.
    /// </summary>
    private IEnumerable<Blueprint> CompileChildren(XElement parent, Scope scope) =>
        parent.Elements().SelectMany(child => child.Name == "Slot" && scope is { Use: { } use, Outer: { } outer }
            ? CompileChildren(use, outer)
            : [Compile(child, scope, [])]);

    // The attributes of <Fragment> are its parameters with their defaults; any other attribute goes to its root.
    private Blueprint CompileFragment(XElement use, Scope scope, List<Setting> settings)
    {
        var fragment = styles.Fragment(use.Name.LocalName)
            ?? throw new TemplateException(use, $"Unknown element <{use.Name}>.");
        // With size="10" on the fragment, a use with size="20" color="ink" gives the argument size
        // 20 and passes color on to the root. Styles are not yet expanded, so they cannot supply
        // arguments.
        var arguments = fragment.Attributes().ToDictionary(
            parameter => parameter.Name.LocalName,
            parameter => settings.FindLast(setting => setting.Name == parameter.Name)?.Value ?? parameter.Value);
        var rest = settings.FindAll(setting => !arguments.ContainsKey(setting.Name));
        return Compile(fragment.Elements().Single(), new Scope(arguments, use, scope), rest);
    }

    private void Apply(Blueprint blueprint, Setting setting)
    {
        if (setting.Name == "id")
        {
            foreach (var id in setting.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                Bind(blueprint, id, setting);
            }

            return;
        }

        // "id" is taken, so a component's own field of that name is set as "rowId".
        var name = setting.Name == "rowId" ? "id" : setting.Name;
        // A component's own member hides one of the same name on its node. The value is converted
        // once, here, and shared by every copy built.
        var member = Members.Settable(blueprint.Type, name)
            ?? (blueprint.Type.IsAssignableTo(typeof(Component)) ? Members.Settable(typeof(Node), name) : null)
            ?? throw new TemplateException(
                setting.Source, $"<{blueprint.Type.Name}> has no attribute \"{setting.Name}\".");
        blueprint.Settings.Add((member, styles.Read(setting, Members.ValueType(member))));
    }

    private void Bind(Blueprint blueprint, string id, Setting setting)
    {
        // The innermost component with such a field wins: if owners 0 and 1 both have "title", the
        // depth is 1.
        var depth = owners.FindLastIndex(owner => Members.Field(owner.Type, id) is not null);
        if (depth < 0)
        {
            throw new TemplateException(setting.Source, $"No enclosing component has a field \"{id}\".");
        }

        var field = Members.Field(owners[depth].Type, id)!;
        var wanted = Members.ItemType(field);
        // A Node field takes a component element as well, since Blueprint.Bind then stores the
        // carrying node.
        if (wanted != typeof(Node) && !blueprint.Type.IsAssignableTo(wanted))
        {
            throw new TemplateException(
                setting.Source, $"\"{id}\" wants a {wanted.Name}, not a {blueprint.Type.Name}.");
        }

        // Add must come first, so that list fields, which may be bound repeatedly, are recorded as
        // bound too.
        if (!owners[depth].Bound.Add(id) && !Members.IsList(field))
        {
            throw new TemplateException(setting.Source, $"\"{id}\" is bound twice.");
        }

        blueprint.Bindings.Add((depth, field));
        // Inserted in front, so an explicit name attribute is applied later and wins. Of several
        // ids, the first one becomes the name.
        blueprint.Settings.Insert(0, (typeof(Node).GetProperty(nameof(Node.Name))!, id));
    }

    private void CloseOwner(XElement element)
    {
        var (type, bound) = owners[^1];
        owners.RemoveAt(owners.Count - 1);
        var unbound = Members.Required(type).Select(field => field.Name).Except(bound).ToList();
        if (unbound.Count > 0)
        {
            throw new TemplateException(element, $"<{type.Name}> leaves unbound: {string.Join(", ", unbound)}.");
        }
    }

    /// <summary>Inside a fragment: its arguments, the element that uses it, and the scope of that element.</summary>
    private sealed record Scope(Dictionary<string, string> Arguments, XElement? Use, Scope? Outer)
    {
        /// <summary>
        /// Inserted text is not scanned again. With size 20, "{size} 4" becomes "20 4".
        /// </summary>
        public Setting Resolve(XAttribute attribute) => new(attribute, Parameter().Replace(attribute.Value, match =>
            Arguments.GetValueOrDefault(match.Groups[1].Value)
                ?? throw new TemplateException(attribute, $"Unknown parameter {match}.")));
    }
}
