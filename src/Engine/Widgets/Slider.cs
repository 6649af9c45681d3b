/*
 * Keeps a value from 0 to 1 that a drag sets from the pointer's position, and draws track and knob
 * from that same value. OnDrag goes through the Value setter, so dragging and assignment share the
 * clamping and the event.
 */
namespace Engine;

/// <summary>A knob dragged along a track to choose a value from 0 to 1.</summary>
public sealed class Slider : Node
{
    private const float TrackHeight = 12;

    public Slider() => TakesTaps = true;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            var before = field;
            Restyle(ref field, Math.Clamp(value, 0, 1));
            // Compared after clamping, so setting 1.5 when the value is already 1 raises nothing.
            if (field != before)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    public Color TrackColor { get; set => Restyle(ref field, value); } = Color.Black;

    public override CursorShape Cursor => CursorShape.Hand;

    private float Knob => Box.Height;

    public void RemoveAllListeners() => ValueChanged = null;

    protected internal override bool OnDrag(Vector2 point)
    {
        // The knob's centre travels only between half a knob from either end: in a box 200 by 20,
        // a point at 100 gives 90 / 180 = 0.5.
        Value = (point.X - Knob / 2) / (Box.Width - Knob);
        return true;
    }

    protected override void PaintContent(Painter painter)
    {
        var track = SKRect.Inflate(Box, -Knob / 2, (TrackHeight - Knob) / 2);
        var reached = track.Width * Value;
        painter.FillBox(track, TrackHeight, TrackColor);
        painter.FillBox(track with { Right = track.Left + reached }, TrackHeight, Color);
        painter.FillBox(SKRect.Create(reached, 0, Knob, Knob), Knob, Color);
    }
}
