namespace Engine;

/// <summary>A node that is clicked, with an optional label in its middle.</summary>
public sealed class Button : Node
{
    private static readonly Color HoverShade = new(1, 1, 1, 0.16f);
    private static readonly Color PressShade = new(0, 0, 0, 0.2f);
    private static readonly Color GlossShade = new(1, 1, 1, 0.25f);
    private PointerState state;
    private Text? label;

    public Button() => TakesTaps = true;

    public event Action? Clicked;

    public ButtonFeedback Feedback { get; set; }

    /// <summary>A bright strip along the top edge.</summary>
    public bool Gloss { get; set => Restyle(ref field, value); }

    /// <summary>The name of the nearest other button that a click on this one clicks too.</summary>
    public string? ForwardTo { get; set; }

    /// <summary>
    /// The text inside the button: the one that <see cref="Label"/> made, or else the first below it.
    /// </summary>
    public Text LabelText =>
        label ??= Descendants().OfType<Text>().FirstOrDefault()
            ?? Add(new Text { Bold = true, Wraps = false, TextAlign = Engine.Anchor.Center });

    public string Label { get => LabelText.Value; set => LabelText.Value = value; }

    public Color LabelColor { get => LabelText.Color; set => LabelText.Color = value; }

    public float LabelSize { get => LabelText.FontSize; set => LabelText.FontSize = value; }

    public override CursorShape Cursor => Feedback == ButtonFeedback.None ? CursorShape.Arrow : CursorShape.Hand;

    /// <summary>Runs every handler that the button holds now, even if one of them removes the others.</summary>
    public void Click()
    {
        var target = string.IsNullOrEmpty(ForwardTo)
            ? null
            : Ancestors().SelectMany(node => node.Descendants()).OfType<Button>()
                .First(button => button.Name == ForwardTo);
        Clicked?.Invoke();
        target?.Click();
    }

    public void RemoveAllListeners() => Clicked = null;

    protected internal override void OnTap(Vector2 point) => Click();

    protected internal override void OnPointerState(PointerState newState) =>
        Restyle(ref state, Feedback == ButtonFeedback.None ? PointerState.Away : newState);

    protected override void Transform(Painter painter)
    {
        if (Feedback == ButtonFeedback.Swell && state != PointerState.Away)
        {
            var swell = state == PointerState.Pressed ? 0.98f : 1.04f;
            painter.Canvas.Scale(swell, swell, Box.Width * Pivot.X, Box.Height * Pivot.Y);
        }
        else if (state == PointerState.Pressed)
        {
            painter.Canvas.Translate(0, 2);
        }
    }

    protected override void PaintContent(Painter painter)
    {
        if (Gloss)
        {
            painter.FillBox(new SKRect(8, 5, Box.Width - 8, 13), 4, GlossShade);
        }

        if (Feedback == ButtonFeedback.Shade && state != PointerState.Away)
        {
            painter.FillBox(Box, Radius, state == PointerState.Pressed ? PressShade : HoverShade);
        }
    }
}
