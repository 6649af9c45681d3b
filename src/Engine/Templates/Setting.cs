using System.Xml.Linq;

namespace Engine;

/// <summary>An attribute of a template or style, with a fragment's arguments filled into its value.</summary>
internal sealed record Setting(XAttribute Source, string Value)
{
    public string Name => Source.Name.LocalName;
}
