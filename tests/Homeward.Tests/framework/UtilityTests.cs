/*
 * Feeds edge values to the helpers that parse, split, pick, sort, encipher and format, mostly as
 * tables of input and expected output. Random helpers are judged by many draws and a tolerance, as
 * one draw proves nothing. The constructor sets the host's clock to a fixed moment, on which the
 * test of ids depends. The last test builds real links in a temporary folder.
 */
namespace Homeward.Tests;

/// <summary>The small helpers for cells, lists, ciphers and texts.</summary>
public sealed class UtilityTests : IDisposable
{
    private readonly GameDriver host = GameDriver.HostOnly();

    public UtilityTests() => host.Clock.Now = new DateTimeOffset(2026, 12, 18, 16, 9, 5, TimeSpan.FromHours(8));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Spaces around the number and a sign are accepted; a fraction, an exponent and 2147483648,
    /// one more than an int can hold, are not. Null works because the call is to an extension
    /// method.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(" -7 ", -7)]
    [InlineData("+7", 7)]
    [InlineData("7.5", 0)]
    [InlineData("1e3", 0)]
    [InlineData("2147483648", 0)]
    public void A_malformed_integer_reads_as_zero(string? text, int value) => Assert.Equal(value, text.ToInt32());

    /// <summary>
    /// Empty text is zero without a log line, and thousands commas and exponents are read. 1e39 is
    /// well formed but exceeds the largest float, about 3.4e38, and is logged like a word.
    /// </summary>
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("1,000.5", 1000.5, false)]
    [InlineData("-2.5e1", -25, false)]
    [InlineData("abc", 0, true)]
    [InlineData("1e39", 0, true)]
    public void Only_a_malformed_fraction_is_logged(string text, float value, bool logged)
    {
        Assert.Equal(value, text.ToFloat());
        Assert.Equal(logged ? ["str无法转float---" + text] : [], host.LogLines);
    }

    /// <summary>
    /// Ties go to the even neighbour, so 2.5 falls and 3.5 rises; 3e9 does not fit an int and gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(3e9, 0)]
    public void Fractions_round_half_to_even(double value, int rounded) =>
        Assert.Equal(rounded, CommonUtil.ToInt32(value));

    [Fact]
    public void Cells_keep_their_empty_pieces()
    {
        Assert.Equal([[0]], CommonUtil.SplitCfg(""));
        // The dollar sign parts the rows and the bar parts the numbers. The empty piece and the x
        // both read as 0, which keeps later numbers at their positions.
        Assert.Equal([[1, 0, 2], [3, 0]], CommonUtil.SplitCfg("1||2$3|x"));
        // Here the comma is the outermost separator, then the dollar sign, then the bar.
        Assert.Equal([[[1, 2], [3]], [[4]]], CommonUtil.SplitThreeCfg("1|2$3,4"));
        // Blank text gives no rows here, unlike the single row holding a zero that the integer
        // version gives for empty text.
        Assert.Empty(CommonUtil.Split2CfgFloat(" "));
    }

    [Fact]
    public void Picks_follow_their_weights()
    {
        var picks = Enumerable.Range(0, 4000).Select(_ => CommonUtil.GetIndexByWeight([0, 1, 0, 3])).ToList();

        Assert.Equal([1, 3], picks.Distinct().Order());
        // Index 1 has weight 1 of 4, so about 1000 of 4000 picks are expected; the margin of 100
        // is more than three standard deviations.
        Assert.InRange(picks.Count(index => index == 1), 900, 1100);
        // Without any weight to go by, the pick falls back to index 0 instead of failing.
        Assert.Equal(0, CommonUtil.GetIndexByWeight([0, 0]));
        Assert.Equal(0, CommonUtil.GetIndexByWeight(new List<int>()));
        Assert.Equal(RandomManager.Next(0, 1_000_000, seed: 9), RandomManager.Next(0, 1_000_000, seed: 9));
    }

    [Fact]
    public void A_shuffle_reaches_every_order() =>
        Assert.Equal(
            6,
            Enumerable.Range(0, 200).Select(_ => string.Concat(CommonUtil.Shuffle([1, 2, 3]))).Distinct().Count());

    [Fact]
    public void Sorting_keeps_equal_elements_in_order() =>
        Assert.Equal("1.00 1.0 2.0 2 3", string.Join(' ', CommonUtil.SelectSort([3m, 2.0m, 1.00m, 2m, 1.0m])));

    /// <summary>
    /// Counts below 100000 are written in full. Above that four digits are kept and the rest is
    /// cut, not rounded: 1234567 gives 123.4, not 123.5. From 10^16 on a word replaces the number.
    /// The smallest long has no positive counterpart, so simply negating it would overflow.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(99999, "99999")]
    [InlineData(100000, "10.00万")]
    [InlineData(1234567, "123.4万")]
    [InlineData(99999999, "9999万")]
    [InlineData(100000000, "1.000亿")]
    [InlineData(1000000000000, "1.000兆")]
    [InlineData(9999999999999999, "9999兆")]
    [InlineData(10000000000000000, "尘")]
    [InlineData(-250000, "-25.00万")]
    [InlineData(long.MinValue, "-尘")]
    public void Big_counts_are_cut_short(long count, string text) => Assert.Equal(text, UIUtil.ShowBigCount(count));

    [Fact]
    public void Enciphered_text_comes_back_and_anything_else_passes_unchanged()
    {
        Settings.Current = Settings.Current with { InitVector = "0001020304050607" };

        // Made with: openssl enc -des-cbc -K 3132333435363738 -iv 0001020304050607 -base64
        const string cipherText = "e8Ayh+sqVoqpENUXN2Umkw==";
        // Only the first eight characters of the key take part, so the longer key gives the text
        // that the short one deciphers below.
        Assert.Equal(cipherText, CommonUtil.EncryptDES("三十日归途", "12345678 and more"));
        Assert.Equal("三十日归途", CommonUtil.DecryptDES(cipherText, "12345678"));
        // Whatever cannot be deciphered, by a wrong key or for not being cipher text, comes back
        // as it was given. The last case does the same for a key too short to encipher with.
        Assert.Equal(cipherText, CommonUtil.DecryptDES(cipherText, "87654321"));
        Assert.Equal("[]", CommonUtil.DecryptDES("[]", "12345678"));
        Assert.Equal("plain", CommonUtil.EncryptDES("plain", "short"));
    }

    [Fact]
    public void Ids_made_in_one_second_differ_until_the_counter_wraps()
    {
        var ids = Enumerable.Range(0, 65537).Select(_ => ConstantVal.SetId).ToList();

        // An id is the Unix second times 10^8 plus a counter times 1000. The counter has 65536
        // values, at most 65,535,000 in all, so it cannot spill into the seconds. The 65537th id
        // has the first one's counter again; the last three digits are left out of both
        // comparisons.
        Assert.All(ids, id => Assert.Equal(1797581345UL, id / 100_000_000));
        Assert.Equal(65536, ids.DistinctBy(id => id / 1000).Count());
        Assert.Equal(ids[0] / 1000, ids[^1] / 1000);
    }

    /// <summary>
    /// In 3605 the minutes are zero and vanish from between the hour and the seconds. The short
    /// form drops the seconds, so 59 leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "", "")]
    [InlineData(59, "59秒", "")]
    [InlineData(3605, "1时5秒", "1时")]
    [InlineData(3725, "1时2分5秒", "1时2分")]
    public void Durations_leave_out_what_is_zero(int seconds, string full, string toTheMinute)
    {
        Assert.Equal(full, ConstantVal.ChangeSecondToTimeStr(seconds));
        Assert.Equal(toTheMinute, ConstantVal.ChangeSecondToTimeStrUpToMinute(seconds));
    }

    /// <summary>
    /// The colour codes contain digits themselves, so colouring numbers after the tags are in place
    /// would break them.
    /// </summary>
    [Fact]
    public void Numbers_and_combat_words_are_coloured_without_touching_the_tags() => Assert.Equal(
        "<color=#FF5700>攻击</color><color=#55FF00>+1.5%</color>。", ConstantVal.YiShiColorChangedStr("攻击+1.5%。"));

    [Fact]
    public void Small_helpers_hold_at_their_edges()
    {
        Assert.Equal([4, 4, 3], CommonUtil.SplitNum(11, 3));
        // A threshold belongs to the phase it opens: 1 is already phase 0 and 5 is phase 1, while
        // anything below the first gives -1.
        Assert.Equal([-1, 0, 1, 1], new[] { 0f, 1, 5, 9 }.Select(x => CommonUtil.GetPhaseIndex(x, [1f, 5f])));
        // A range includes its start and not its end, so 2 falls in the second range and 4 in
        // none.
        Assert.Equal([0, 1, -1], new[] { 0, 2, 4 }.Select(x => CommonUtil.GetPhaseIndex(x, [(0, 2), (2, 4)])));
        // The cut is at the last separator, whichever slash it is; a name without one gets an
        // empty folder.
        Assert.Equal(["a/b", "c"], CommonUtil.SplitPathName(@"a/b\c"));
        Assert.Equal(["", "c"], CommonUtil.SplitPathName("c"));
        Assert.Equal(["九", "该数字无法转汉字10", "十一", "二十"], new[] { 9, 10, 11, 20 }.Select(UIUtil.ChangeArabicToChinese));
        // The result is a whole number whose average is the argument, so 2.25 must come out as 3
        // about a quarter of the time.
        Assert.InRange(Enumerable.Range(0, 4000).Average(_ => CommonUtil.GetQiWangInt(2.25f)), 2.22, 2.28);
    }

    [Fact]
    public void A_path_through_links_is_the_place_that_they_lead_to()
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var save = Directory.CreateDirectory(Path.Combine(root, "deep", "save")).FullName;
            Directory.CreateSymbolicLink(Path.Combine(root, "short"), save);
            Directory.CreateSymbolicLink(Path.Combine(root, "deep", "again"), "save");
            // These two links point at each other, so following them never arrives; the comparison
            // must still end, and it answers no.
            Directory.CreateSymbolicLink(Path.Combine(root, "one"), Path.Combine(root, "other"));
            Directory.CreateSymbolicLink(Path.Combine(root, "other"), Path.Combine(root, "one"));

            Directory.CreateSymbolicLink(Path.Combine(root, "up"), "short/..");

            // A ".." in the path is read by its text, as a file call reads it; one in a link's target goes up from
            // where the links before it lead.
            Assert.False(CommonUtil.IsSamePlace($"{root}/short/../save/f", $"{save}/f"));
            Assert.True(CommonUtil.IsSamePlace($"{root}/short/..", root));
            // The link leads through short to deep/save and from there up to deep, so its save is
            // the same folder. Read as plain text, the target would be the root, which has no such
            // folder.
            Assert.True(CommonUtil.IsSamePlace($"{root}/up/save", save));
            Assert.True(CommonUtil.IsSamePlace($"{root}/deep/again/", save));
            Assert.False(CommonUtil.IsSamePlace($"{root}/one/f", $"{root}/other/f"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
