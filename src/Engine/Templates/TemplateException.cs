using System.Xml;
using System.Xml.Linq;

namespace Engine;

/// <summary>A fault in a template or the style sheet, with its file and line.</summary>
public sealed class TemplateException(XObject place, string message)
    : Exception($"{Path.GetFileName(place.BaseUri)}({((IXmlLineInfo)place).LineNumber}): {message}");
