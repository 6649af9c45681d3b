namespace Homeward.Screens;

/// <summary>Draws a talent's "name(hint)" with the hint smaller and on a line of its own.</summary>
public sealed class TalentNameText : Text
{
    public float HintSize { get; set; } = 28;

    protected override string DrawnText =>
        Value.Split('(', 2) is [var name, var hint] ? $"<b>{name}</b>\n<size={HintSize}>({hint}</size>" : Value;
}
