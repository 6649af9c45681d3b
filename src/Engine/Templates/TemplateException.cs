using System.Xml;
using System.Xml.Linq;

namespace Engine;

/// <summary>A fault in a template or the style sheet, with its file and line.</summary>
public sealed class TemplateException(string file, int line, string message)
    : Exception($"{Path.GetFileName(file)}({line}): {message}")
{
    public TemplateException(XObject place, string message)
        : this(place.BaseUri, ((IXmlLineInfo)place).LineNumber, message)
    {
    }
}
