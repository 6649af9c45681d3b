namespace Engine;

/// <summary>Rich text that wraps to its width.</summary>
public class Text : Node
{
    private TextBlock? block;

    public string Value
    {
        get;
        set
        {
            if (field != value)
            {
                Reflow(ref field, value);
                OnValueChanged();
            }
        }
    } = "";

    public float FontSize { get; set => Reflow(ref field, value); } = 28;

    public bool Bold { get; set => Reflow(ref field, value); }

    public bool Serif { get; set => Reflow(ref field, value); }

    /// <summary>A multiple of the font size.</summary>
    public float LineHeight { get; set => Reflow(ref field, value); } = 1.4f;

    public bool Wraps { get; set => Reflow(ref field, value); } = true;

    /// <summary>Beyond this many lines the text ends in an ellipsis; 0 for no limit.</summary>
    public int MaxLines { get; set => Reflow(ref field, value); }

    /// <summary>Whether tags are read as markup. Off for what a player typed.</summary>
    public bool Rich { get; set => Reflow(ref field, value); } = true;

    /// <summary>Where the text lies in a box that is larger than it.</summary>
    public Anchor TextAlign { get; set => Reflow(ref field, value); } = Engine.Anchor.Left;

    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    public Color Outline { get; set => Restyle(ref field, value); }

    public float OutlineWidth { get; set => Restyle(ref field, value); } = 2;

    /// <summary>The height that the text needs at the node's present width.</summary>
    public float PreferredHeight => Break(Width ?? Size.X - Padding.Total.X).Size.Y;

    /// <summary>The characters as they lie in this node.</summary>
    public TextBlock Block
    {
        get
        {
            UpdateLayout();
            return block ?? Break(float.PositiveInfinity);
        }
    }

    protected FontStyle Font => new(FontSize, Bold, Serif: Serif);

    /// <summary>What is drawn; a derived widget may strip markup of its own.</summary>
    protected virtual string DrawnText => Value;

    /// <summary>Runs of drawn characters that a line break keeps together where they fit on one line.</summary>
    protected virtual IEnumerable<Range> KeptTogether => [];

    protected override Vector2 MeasureContent(float availableWidth) => Break(availableWidth).Size;

    protected override void ArrangeContent(Vector2 start, Vector2 room)
    {
        block = Break(room.X);
        block.AlignIn(start, room, TextAlign.Fraction());
        OnLaidOut(block);
    }

    /// <summary>How many characters <paramref name="markup"/> lays out: its tags count for nothing.</summary>
    protected int CountGlyphs(string markup) => RichText.Parse(markup, Font, Rich).Count;

    protected virtual void OnValueChanged()
    {
    }

    /// <summary>Called whenever the characters have been placed anew.</summary>
    protected virtual void OnLaidOut(TextBlock text)
    {
    }

    protected override void PaintContent(Painter painter) => block?.Paint(painter, Color, Outline, OutlineWidth);

    private TextBlock Break(float width) =>
        new(JoinWords(RichText.Parse(DrawnText, Font, Rich)), Font, Wraps ? width : float.PositiveInfinity, LineHeight, MaxLines);

    private List<Glyph> JoinWords(List<Glyph> glyphs)
    {
        foreach (var word in KeptTogether)
        {
            var (start, length) = word.GetOffsetAndLength(glyphs.Count);
            for (var i = start + 1; i < start + length; i++)
            {
                glyphs[i] = glyphs[i] with { JoinsPrevious = true };
            }
        }

        return glyphs;
    }
}
