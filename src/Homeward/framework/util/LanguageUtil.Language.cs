namespace Homeward.Framework;

// The choice of a language. The game has texts in Chinese only.
public static partial class LanguageUtil
{
    private static string curLanguage = "Chinese";

    public static event Action? OnLanguageChange;

    public static string CurLanguage
    {
        get => curLanguage;
        set
        {
            curLanguage = value;
            OnLanguageChange?.Invoke();
        }
    }
}
