using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace MyTool.Tools;

/// <summary>A text in which the words between href tags are coloured, underlined and answer taps.</summary>
public class HyperlinkText : Text
{
    /// <summary>Called with the target of a tapped link.</summary>
    public Action<string>? onHyperlinkClick;

    public Color innerTextColor = Color.FromBytes(36, 64, 180);

    private const float UnderlineGap = 2;
    private const float UnderlineHeight = 4;
    private const float UnderlineOverhang = 1;

    private static readonly Regex s_HrefRegex = new(@"<href=([^>\n\s]+)>(.*?)(</href>)", RegexOptions.Singleline);

    private readonly List<HyperlinkInfo> m_HrefInfos = [];
    private readonly StringBuilder s_TextBuilder = new();
    private string m_OutputText = "";

    public HyperlinkText() => TakesTaps = true;

    public string GetHyperlinkInfo => Value;

    public IReadOnlyList<HyperlinkInfo> Links => m_HrefInfos;

    protected override string DrawnText => m_OutputText;

    // A place name broken across two lines reads as two words.
    protected override IEnumerable<Range> KeptTogether => m_HrefInfos.Select(link => link.startIndex..link.endIndex);

    /// <param name="point">In this widget's own space.</param>
    public void OnPointerClick(Vector2 point)
    {
        if (m_HrefInfos.Find(link => link.boxes.Exists(box => box.Contains(point))) is { } tapped)
        {
            onHyperlinkClick?.Invoke(tapped.name);
        }
    }

    /// <summary>
    /// Takes the link tags out of <paramref name="source"/> and notes which characters each link spans.
    /// </summary>
    protected virtual string GetOutputText(string source)
    {
        s_TextBuilder.Clear();
        m_HrefInfos.Clear();
        var position = 0;
        foreach (Match match in s_HrefRegex.Matches(source))
        {
            var start = CountGlyphs(s_TextBuilder.Append(source, position, match.Index - position).ToString());
            var end = CountGlyphs(s_TextBuilder.Append(match.Groups[2].Value).ToString());
            m_HrefInfos.Add(new HyperlinkInfo { startIndex = start, endIndex = end, name = match.Groups[1].Value });
            position = match.Index + match.Length;
        }

        return s_TextBuilder.Append(source.AsSpan(position)).ToString();
    }

    protected override void OnValueChanged() => SetVerticesDirty();

    protected override void OnLaidOut(TextBlock text) => OnPopulateMesh(text.Glyphs);

    protected override void OnTap(Vector2 point) => OnPointerClick(point);

    protected override void PaintContent(Painter painter)
    {
        base.PaintContent(painter);
        DrawUnderLine(painter);
    }

    private void SetVerticesDirty() => m_OutputText = GetOutputText(Value);

    private void OnPopulateMesh(Span<Glyph> glyphs)
    {
        foreach (var link in m_HrefInfos)
        {
            link.boxes.Clear();
            link.linefeedIndexList.Clear();
            for (var i = link.startIndex; i < Math.Min(link.endIndex, glyphs.Length); i++)
            {
                glyphs[i].Color = innerTextColor;
                if (i == link.startIndex || glyphs[i].Position.Y > glyphs[i - 1].Position.Y)
                {
                    link.linefeedIndexList.Add(i);
                    link.boxes.Add(glyphs[i].Box);
                }
                else
                {
                    link.boxes[^1] = SKRect.Union(link.boxes[^1], glyphs[i].Box);
                }
            }
        }
    }

    private void DrawUnderLine(Painter painter)
    {
        foreach (var box in m_HrefInfos.SelectMany(link => link.boxes))
        {
            MeshUnderLine(painter, new Vector2(box.Left, box.Bottom + UnderlineGap), box.Width);
        }
    }

    private void MeshUnderLine(Painter painter, Vector2 start, float length) => painter.FillBox(
        SKRect.Create(start.X - UnderlineOverhang, start.Y, length + 2 * UnderlineOverhang, UnderlineHeight),
        0,
        innerTextColor);

    /// <summary>One link: its target, the characters that it spans, and where they lie.</summary>
    public sealed class HyperlinkInfo
    {
        /// <summary>The link's first character among the drawn ones.</summary>
        public int startIndex;

        /// <summary>One past its last character.</summary>
        public int endIndex;

        public string name = "";

        /// <summary>One for each line that the link occupies, in the widget's own space.</summary>
        public readonly List<SKRect> boxes = [];

        /// <summary>The characters at which the link starts a line.</summary>
        public readonly List<int> linefeedIndexList = [];
    }
}
