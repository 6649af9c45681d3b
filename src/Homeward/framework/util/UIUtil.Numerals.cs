/*
 * Builds Chinese numerals for small numbers from a digit table; a number without a form is logged,
 * and the error message is returned as the text.
 */
namespace Homeward.Framework;

// Chinese numerals. The screens write their numbers in digits.
public static partial class UIUtil
{
    private const string ChineseDigits = "一二三四五六七八九";

    public static string ChangeArabicToChinese(int num)
    {
        switch (num)
        {
            case >= 1 and <= 9:
                return $"{ChineseDigits[num - 1]}";
            case >= 11 and <= 19:
                // The table starts at one: 11 takes index 0, 19 index 8.
                return $"十{ChineseDigits[num - 11]}";
            case 20:
                return "二十";
            default:
                var error = $"该数字无法转汉字{num}";
                Log.Error(error);
                return error;
        }
    }
}
