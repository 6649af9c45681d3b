using System.Reflection;
using System.Xml;
using System.Xml.Linq;

namespace Engine;

/// <summary>A tree of nodes and components described in XML, from which any number of copies are made.</summary>
public sealed class Template
{
    private static readonly Dictionary<string, Type> Elements = [];
    private readonly Lazy<Blueprint> blueprint;

    static Template() => Register(typeof(Template).Assembly);

    internal Template(string file) =>
        blueprint = new Lazy<Blueprint>(() => new TemplateCompiler(StyleSheet.Beside(file)).Compile(ReadXml(file)));

    /// <summary>Lets templates name the node and component classes of <paramref name="assembly"/>.</summary>
    public static void Register(Assembly assembly)
    {
        foreach (var type in assembly.GetExportedTypes().Where(type => !type.IsAbstract && IsElement(type)))
        {
            Elements[type.Name] = type;
        }
    }

    /// <summary>Reads and checks the template ahead of its first use. Safe from any thread.</summary>
    public void Warm() => _ = blueprint.Value;

    public Node Instantiate()
    {
        var root = (Node)blueprint.Value.Build([]);
        foreach (var component in root.Descendants().SelectMany(node => node.Components).ToList())
        {
            component.Awake();
        }

        return root;
    }

    internal static Type? ElementType(string name) => Elements.GetValueOrDefault(name);

    internal static XElement ReadXml(string file)
    {
        try
        {
            return XDocument.Load(file, LoadOptions.SetLineInfo | LoadOptions.SetBaseUri).Root!;
        }
        catch (XmlException e)
        {
            throw new TemplateException(file, e.LineNumber, e.Message);
        }
    }

    private static bool IsElement(Type type) =>
        type.IsAssignableTo(typeof(Node))
            || type.IsAssignableTo(typeof(Component))
            || type == typeof(Clip)
            || type == typeof(Track);
}
