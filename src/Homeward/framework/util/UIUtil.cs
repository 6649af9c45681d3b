using System.Globalization;

namespace Homeward.Framework;

/// <summary>Writes numbers the way the screens show them.</summary>
public static partial class UIUtil
{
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
}
