/*
 * Loads a folder's style.xml and fragments and turns attribute text into typed values. Template
 * picks the sheet with Beside and hands it to TemplateCompiler, which calls Expand to replace
 * style names by settings, Read to convert each value for its member, and Fragment for elements
 * that name no class. Sheets and fragments stay cached, so a file changed after its first reading
 * is not read again. The caches are concurrent because Template.Warm may run on any thread.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Engine;

/// <summary>What the templates of one folder share: named colours, named styles and fragments.</summary>
internal sealed class StyleSheet
{
    private static readonly ConcurrentDictionary<string, StyleSheet> ByFolder = new();
    private readonly Dictionary<string, string> colors;
    private readonly Dictionary<string, XElement> styles;
    private readonly ConcurrentDictionary<string, XElement?> fragments = new();
    private readonly string folder;

    private StyleSheet(string folder)
    {
        this.folder = folder;
        var sheet = Template.ReadXml(Path.Join(folder, "style.xml"));
        colors = ByName(sheet, "Color")
            .ToDictionary(pair => pair.Key, pair => (string?)pair.Value.Attribute("value") ?? "");
        styles = ByName(sheet, "Style");
    }

    public static StyleSheet Beside(string templateFile) =>
        ByFolder.GetOrAdd(Path.GetDirectoryName(templateFile)!, folder => new StyleSheet(folder));

    /// <summary>
    /// A missing file is cached as null too; the compiler reports it as an unknown element.
    /// </summary>
    public XElement? Fragment(string name) => fragments.GetOrAdd(name, _ =>
        Path.Join(folder, "fragments", name + ".xml") is var file && File.Exists(file) ? Template.ReadXml(file) : null);

    /// <summary>Replaces each style by its settings. Those come first, so that an element's own win.</summary>
    public IEnumerable<Setting> Expand(List<Setting> settings) => settings
        .Where(setting => setting.Name == "style")
        .SelectMany(setting => setting.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries), Style)
        .SelectMany(Expand)
        .Concat(settings.Where(setting => setting.Name != "style"));

    public object? Read(Setting setting, Type type)
    {
        // Convert.ChangeType cannot convert to a nullable type, so float? is read as float.
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            return Read(setting.Value, type);
        }
        catch (Exception e)
            when (e is FormatException or ArgumentException or InvalidCastException or OverflowException)
        {
            throw new TemplateException(setting.Source, $"{setting.Name}=\"{setting.Value}\" is no {type.Name}.");
        }
    }

    private static Dictionary<string, XElement> ByName(XElement sheet, string kind)
    {
        Dictionary<string, XElement> named = [];
        foreach (var element in sheet.Elements(kind))
        {
            // TryAdd refuses a second element of the same name, so a duplicate fails here instead
            // of being dropped silently.
            if ((string?)element.Attribute("name") is not { } name || !named.TryAdd(name, element))
            {
                throw new TemplateException(element, $"A <{kind}> needs a name of its own.");
            }
        }

        return named;
    }

    /// <summary>
    /// A doubled space yields an empty piece, which float.Parse rejects. The invariant culture
    /// makes "0.5" read the same on every machine.
    /// </summary>
    private static float[] Numbers(string text) =>
        [.. text.Split(' ').Select(n => float.Parse(n, CultureInfo.InvariantCulture))];

    private static Vector2 ReadVector(string text) => Numbers(text) switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw new FormatException(),
    };

    /// <summary>
    /// "10 4" gives 10 to left and right and 4 to top and bottom; three numbers are refused.
    /// </summary>
    private static Edges ReadEdges(string text) => Numbers(text) switch
    {
        [var all] => new Edges(all, all, all, all),
        [var x, var y] => new Edges(x, y, x, y),
        [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
        _ => throw new FormatException(),
    };

    /// <summary>
    /// Each setting keeps the style's own attribute as its source, so a bad value is reported in
    /// the style sheet, but an unknown style name where it is used.
    /// </summary>
    private List<Setting> Style(Setting use, string name) => styles.TryGetValue(name, out var style)
        ? [.. style.Attributes().Where(attribute => attribute.Name != "name")
            .Select(attribute => new Setting(attribute, attribute.Value))]
        : throw new TemplateException(use.Source, $"Unknown style \"{name}\".");

    /// <summary>
    /// Enum text loses its dashes and ignores case, so "top-left" matches a member TopLeft. An
    /// FormatException thrown here becomes a TemplateException in the other Read.
    /// </summary>
    private object? Read(string text, Type type) => type switch
    {
        _ when type == typeof(Color) => ReadColor(text),
        _ when type == typeof(Vector2) => ReadVector(text),
        _ when type == typeof(Edges) => ReadEdges(text),
        _ when type == typeof(Sprite) => text == "" ? null : Assets.Load<Sprite>(text) ?? throw new FormatException(),
        _ when type == typeof(Material) => Assets.Load<Material>(text) ?? throw new FormatException(),
        _ when type == typeof(string) => text.Replace("\\n", "\n"),
        { IsEnum: true } => Enum.Parse(type, text.Replace("-", ""), ignoreCase: true),
        _ => Convert.ChangeType(text, type, CultureInfo.InvariantCulture),
    };

    /// <summary>A name or a hexadecimal colour, with an optional opacity: "ink 0.8".</summary>
    private Color ReadColor(string text)
    {
        var words = text.Split(' ', 2);
        // A word that the sheet does not name is parsed as it stands. The sheet's value is not
        // looked up again, so one named colour cannot refer to another.
        var color = Color.TryParse(colors.GetValueOrDefault(words[0], words[0]), out var read)
            ? read
            : throw new FormatException();
        return words is [_, var opacity] ? color.WithAlpha(Numbers(opacity)[0]) : color;
    }
}
