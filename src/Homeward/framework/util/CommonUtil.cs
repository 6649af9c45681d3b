using System.Globalization;

namespace Homeward.Framework;

/// <summary>
/// Small services that everything leans on. This file reads table cells, in which "|" separates values, "$" groups
/// and "," lists of groups; a number that is blank or malformed reads as 0.
/// </summary>
public static partial class CommonUtil
{
    public static int ToInt32(this string? text) => ReadInteger<int>(text);

    public static long ToInt64(this string? text) => ReadInteger<long>(text);

    public static ulong ToUInt64(this string? text) => ReadInteger<ulong>(text);

    public static byte ToByte(this string? text) => ReadInteger<byte>(text);

    public static float ToFloat(this string? text) => ReadFraction<float>(text, "str无法转float---");

    public static double ToDouble(this string? text) => ReadFraction<double>(text, "str无法转double---");

    /// <summary>Rounds half to even; 0 when the result does not fit.</summary>
    public static int ToInt32(double value) =>
        Math.Round(value) is >= int.MinValue and <= int.MaxValue and var rounded ? (int)rounded : 0;

    public static List<int> SplitCfgOneDepth(string text) => Split(text, '|', ToInt32);

    public static List<long> SplitCfgOneDepthLong(string text) => Split(text, '|', ToInt64);

    public static List<float> SplitCfgOneDepthFloat(string text) => Split(text, '|', ToFloat);

    public static List<string> SplitCfgStringOneDepth(string text) => [.. text.Split('|')];

    public static List<List<int>> SplitCfg(string text) => Split(text, '$', SplitCfgOneDepth);

    public static List<List<long>> SplitCfg2DepthLong(string text) => Split(text, '$', SplitCfgOneDepthLong);

    public static List<List<float>> Split2CfgFloat(string text) =>
        string.IsNullOrWhiteSpace(text) ? [] : Split(text, '$', SplitCfgOneDepthFloat);

    public static List<List<List<int>>> SplitThreeCfg(string text) => Split(text, ',', SplitCfg);

    private static List<T> Split<T>(string text, char separator, Func<string, T> read) =>
        [.. text.Split(separator).Select(read)];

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
        if (T.TryParse(text, styles, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value))
        {
            return value;
        }

        Log.Error(errorPrefix + text);
        return T.Zero;
    }
}
