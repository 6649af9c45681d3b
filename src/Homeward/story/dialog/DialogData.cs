namespace Homeward.Story;

/// <summary>One line of a dialog.</summary>
public sealed class DialogData(DialogP? belong, string content, DialogP? portraitP = null)
{
    /// <summary>The speaker; a line without one, or with a nameless one, is narration.</summary>
    public readonly DialogP? belong = belong;

    /// <summary>Whose portrait the backdrop shows when this line begins a conversation.</summary>
    public readonly DialogP? portraitP = portraitP;

    public readonly string content = content;

    public static DialogData Narration(string content) => new(null, content);

    public static DialogData Spoken(DialogP speaker, string content) => new(speaker, content, speaker);
}
