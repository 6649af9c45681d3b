using System.Globalization;

namespace Homeward.Framework;

/// <summary>Writes numbers the way the screens show them.</summary>
public static class UIUtil
{
    private const string ChineseDigits = "一二三四五六七八九";

    /// <summary>A count in full below 100000; above, five characters (cut, not rounded) and a unit.</summary>
    public static string ShowBigCount(long num)
    {
        var sign = num < 0 ? "-" : "";
        var digits = num.ToString(CultureInfo.InvariantCulture).TrimStart('-');
        return sign + digits.Length switch
        {
            <= 5 => digits,
            <= 8 => Shorten(4) + "万",
            <= 12 => Shorten(8) + "亿",
            <= 16 => Shorten(12) + "兆",
            _ => "尘",
        };

        string Shorten(int shift) => digits.Insert(digits.Length - shift, ".")[..5].TrimEnd('.');
    }

    public static string ChangeArabicToChinese(int num)
    {
        switch (num)
        {
            case >= 1 and <= 9:
                return $"{ChineseDigits[num - 1]}";
            case >= 11 and <= 19:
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
