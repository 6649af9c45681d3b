/*
 * Table cells are read in layers: Split cuts a text at one separator and passes each piece to a
 * reader, which may itself be a Split for the next separator. So SplitCfg turns "1|2$3" into [[1,
 * 2], [3]].
 */
using System.Globalization;

namespace Homeward.Framework;

/// <summary>
/// Small services that everything leans on. This file reads table cells, in which "|" separates values, "$" groups
/// and "," lists of groups; a number that is blank or malformed reads as 0.
/// </summary>
public static partial class CommonUtil
{
    public static int ToInt32(this string? text) => ReadInteger<int>(text);

    public static float ToFloat(this string? text) => ReadFraction<float>(text, "str无法转float---");

    public static List<int> SplitCfgOneDepth(string text) => Split(text, '|', ToInt32);

    public static List<float> SplitCfgOneDepthFloat(string text) => Split(text, '|', ToFloat);

    public static List<string> SplitCfgStringOneDepth(string text) => [.. text.Split('|')];

    public static List<List<int>> SplitCfg(string text) => Split(text, '$', SplitCfgOneDepth);

    /// <summary>
    /// Empty text still yields one piece, so an integer list read from it is [0], not an empty
    /// list.
    /// </summary>
    private static List<T> Split<T>(string text, char separator, Func<string, T> read) =>
        [.. text.Split(separator).Select(read)];

    /// <summary>
    /// Overflow and decimals such as "1.5" also fail to parse and give 0, without a log entry.
    /// </summary>
    private static T ReadInteger<T>(string? text)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : T.Zero;

    private static T ReadFraction<T>(string? text, string errorPrefix)
        where T : struct, IFloatingPoint<T>
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return T.Zero;
        }

        const NumberStyles styles = NumberStyles.Float | NumberStyles.AllowThousands;
        // Commas count as thousands separators, so "1,000" reads as 1000; NaN and infinities are
        // logged and read as 0.
        if (T.TryParse(text, styles, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value))
        {
            return value;
        }

        Log.Error(errorPrefix + text);
        return T.Zero;
    }
}
