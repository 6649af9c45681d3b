/*
 * Describes the text of a cell by a test and a wording for it. Simple shapes are joined into
 * larger ones, by | and & for the whole text, or by Sequence and Repetition for its separated
 * parts. The wordings are joined along with the tests, so a fault can tell what the whole cell
 * should look like.
 */
using System.Globalization;

namespace Homeward.Tests;

/// <summary>What a cell must look like; stricter than the game's readers, which take a typing error for 0.</summary>
internal sealed record Shape(string Description, Func<string, bool> Fits)
{
    public static readonly Shape Blank = new("blank", text => text == "");
    public static readonly Shape Filled = new("text", text => !string.IsNullOrWhiteSpace(text));
    /// <summary>
    /// The two separators are barred, as they would split the phrase when the cell is read.
    /// </summary>
    public static readonly Shape Phrase =
        new("phrase", text => Filled.Fits(text) && !text.AsSpan().ContainsAny('|', '$'));
    public static readonly Shape Number = Integer("number", _ => true);
    public static readonly Shape Count = Integer("positive number", number => number > 0);
    public static readonly Shape Percentage = Between(0, 100);
    public static readonly Shape Rising = new("rising numbers", Rises);
    /// <summary>
    /// Takes digits and a decimal point but no sign, space or exponent: "1.5" fits, "-1.5" and
    /// "1e3" do not. The invariant culture keeps the result the same on every machine.
    /// </summary>
    public static readonly Shape Factor = new(
        "factor", text => float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _));

    public static Shape operator |(Shape a, Shape b) =>
        new($"{a.Description} or {b.Description}", text => a.Fits(text) || b.Fits(text));

    /// <summary>
    /// The second test runs only if the first passes. Range relies on this: the order is compared
    /// once the parts are known to be numbers.
    /// </summary>
    public static Shape operator &(Shape a, Shape b) =>
        new($"{a.Description}, {b.Description}", text => a.Fits(text) && b.Fits(text));

    public static Shape Between(int min, int max) =>
        Integer(min == max ? $"{min}" : $"{min}..{max}", number => number >= min && number <= max);

    public static Shape Exactly(int number) => Between(number, number);

    /// <summary>
    /// The texts are copied into a set right away, so later changes to their source have no effect.
    /// Letter case counts.
    /// </summary>
    public static Shape OneOf(string description, IEnumerable<string> texts) =>
        new(description, texts.ToHashSet().Contains);

    public static Shape IdIn<TRow>(Table<TRow> table)
        where TRow : TableRow => Integer($"{table.GetType().Name} id", table.DataMap.ContainsKey);

    /// <summary>
    /// IsDefined throws if the number's type is not the enum's underlying type, so this serves
    /// enums based on int.
    /// </summary>
    public static Shape MemberOf<TEnum>()
        where TEnum : struct, Enum => Integer(typeof(TEnum).Name, number => Enum.IsDefined(typeof(TEnum), number));

    /// <summary>A minimum and a maximum, after any leading values.</summary>
    public static Shape Range(Shape bound, params Shape[] leading) =>
        Values([.. leading, bound, bound]) & new Shape("lowest first", IsOrdered);

    public static Shape Values(params Shape[] values) => Sequence('|', values);

    public static Shape Groups(params Shape[] groups) => Sequence('$', groups);

    /// <summary>
    /// Any length from one up. An empty cell splits into one empty part, so callers add Blank where
    /// a list may be missing.
    /// </summary>
    public static Shape ListOf(Shape value) => Repetition('|', value);

    public static Shape ListOf(Shape value, int length) => Values([.. Enumerable.Repeat(value, length)]);

    public static Shape GroupsOf(Shape group) => Repetition('$', group);

    /// <summary>
    /// Text that is no integer, or one beyond the range of int, fails here instead of throwing.
    /// </summary>
    private static Shape Integer(string description, Func<int, bool> allows) =>
        new(description, text => int.TryParse(text, out var number) && allows(number));

    private static Shape Sequence(char separator, Shape[] shapes) => new(
        string.Join(separator, shapes.Select(shape => $"<{shape.Description}>")),
        text => text.Split(separator) is var parts
            && parts.Length == shapes.Length
            && parts.Zip(shapes).All(pair => pair.Second.Fits(pair.First)));

    private static Shape Repetition(char separator, Shape shape) =>
        new($"({shape.Description}){separator}…", text => text.Split(separator).All(shape.Fits));

    /// <summary>
    /// Compares the last two numbers, skipping any leading values; equal bounds such as "5|5" are
    /// in order.
    /// </summary>
    private static bool IsOrdered(string text) =>
        CommonUtil.SplitCfgOneDepth(text) is [.., var min, var max] && min <= max;

    private static bool Rises(string text) =>
        ListOf(Number).Fits(text)
        && CommonUtil.SplitCfgOneDepth(text) is var numbers
        && numbers.SequenceEqual(numbers.Distinct().Order());
}
