namespace Homeward.Framework;

/// <summary>The one way by which screens put text on screen.</summary>
public static partial class LanguageUtil
{
    private const string NicknameMark = "[x]";

    /// <summary>
    /// Shows <paramref name="text"/> with its written line breaks and the player's nickname filled in.
    /// </summary>
    public static void SetText(this Text target, string text, bool withFitter = false)
    {
        text = text.Replace("\\n", "\n");
        target.Value = Game.Instance is { gameEntered: true }
            ? text.Replace(NicknameMark, SaveRoot.nickName)
            : text;
    }
}
