using System.Text.RegularExpressions;

namespace Homeward.Framework;

// Durations written out, and colour in descriptions.
public static partial class ConstantVal
{
    private const string NumberColor = "55FF00";

    private static readonly (string Word, string Color)[] CombatWords =
    [
        ("攻击", "FF5700"), ("防御", "00EEFF"), ("生命", "00FF3A"), ("暴击", "FFDC00"), ("闪避", "B200FF"),
    ];

    /// <summary>Properties take their names from their table, so there is no built-in one.</summary>
    public static string PropertyStr(int id) => "";

    public static string ChangeSecondToTimeStr(int seconds) => CGameTime.Instance.GetShiFenMiaoByMiao(seconds);

    public static string ChangeSecondToTimeStrUpToMinute(int seconds) =>
        ChangeSecondToTimeStr(seconds - (seconds % 60));

    /// <summary>Colours the numbers and the combat words of a skill's (YiShi) description.</summary>
    public static string YiShiColorChangedStr(string text) => CombatWords.Aggregate(
        NumberRun().Replace(text, run => Colored(run.Value, NumberColor)),
        (colored, entry) => SetOtherTxtColor(colored, entry.Word, entry.Color));

    public static string SetOtherTxtColor(string text, string word, string color) =>
        text.Replace(word, Colored(word, color));

    /// <summary>Whether a character belongs to a number or a percentage (BaiFen).</summary>
    public static bool CheckIfNumAndBaiFen(char character) => NumberRun().IsMatch([character]);

    private static string Colored(string text, string color) => $"<color=#{color}>{text}</color>";

    [GeneratedRegex("[-+0-9.%]+")]
    private static partial Regex NumberRun();
}
