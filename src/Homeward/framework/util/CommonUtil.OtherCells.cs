namespace Homeward.Framework;

// Readers for the kinds of cell that no table has at present.
public static partial class CommonUtil
{
    public static long ToInt64(this string? text) => ReadInteger<long>(text);

    public static ulong ToUInt64(this string? text) => ReadInteger<ulong>(text);

    public static byte ToByte(this string? text) => ReadInteger<byte>(text);

    public static double ToDouble(this string? text) => ReadFraction<double>(text, "str无法转double---");

    /// <summary>Rounds half to even; 0 when the result does not fit.</summary>
    public static int ToInt32(double value) =>
        Math.Round(value) is >= int.MinValue and <= int.MaxValue and var rounded ? (int)rounded : 0;

    public static List<long> SplitCfgOneDepthLong(string text) => Split(text, '|', ToInt64);

    public static List<List<long>> SplitCfg2DepthLong(string text) => Split(text, '$', SplitCfgOneDepthLong);

    public static List<List<float>> Split2CfgFloat(string text) =>
        string.IsNullOrWhiteSpace(text) ? [] : Split(text, '$', SplitCfgOneDepthFloat);

    public static List<List<List<int>>> SplitThreeCfg(string text) => Split(text, ',', SplitCfg);
}
