/*
 * Lays out texts with href links on a stage and checks glyph colours, link boxes, taps and line
 * breaks. ShowText gives each text a width of 100 at size 20, five characters to a line, and the
 * expected breaks and tap positions rest on that.
 */
using SkiaSharp;

namespace Homeward.Tests;

/// <summary>How links are drawn and tapped.</summary>
public sealed class HyperlinkTextTests : StageFixture
{
    private static readonly SKColor LinkBlue = new(36, 64, 180);

    [Fact]
    public void Only_the_linked_words_are_coloured_and_underlined()
    {
        // Five glyphs remain without the tags, the space included. The two linked ones make a box
        // of 2 x 20 = 40.
        var text = ShowText("<b><size=20>去 <href=x>小镇</href></size></b>看");

        var box = Assert.Single(Assert.Single(text.Links).boxes);
        Assert.Equal(
            [false, false, true, true, false],
            text.Block.Glyphs.ToArray().Select(glyph => glyph.Color == text.innerTextColor));
        Assert.Equal(40, box.Width, precision: 2);
        Assert.Equal(LinkBlue, PixelAt((int)box.MidX, (int)box.Bottom + 4));
        Assert.Equal(SKColors.Black, PixelAt((int)box.Right + 8, (int)box.Bottom + 4));
    }

    [Fact]
    public void A_link_longer_than_a_line_wraps_and_is_tapped_on_either_line_and_nowhere_else()
    {
        var text = ShowText("<href=a>一</href>二<href=b>三四五六七八</href>九");
        // No handler is set yet, so this tap on a link must pass without one.
        Press(new Vector2(10, 14));
        List<string> tapped = [];
        text.onHyperlinkClick = tapped.Add;

        // Link b doesn't fit after 二 and starts a new line, then breaks again: 一二, 三四五六七, 八九.
        // Those lines begin at 2 and 7. The taps on 二, on the empty end of the first line and on 九
        // hit nothing.
        Array.ForEach(
            [new(10, 14), new(30, 14), new(70, 14), new(10, 42), new(90, 42), new(10, 70), new(30, 70)],
            (Vector2 pixel) => Press(pixel));

        Assert.Equal(["a", "b", "b", "b"], tapped);
        Assert.Equal([2, 7], text.Links[1].linefeedIndexList);
    }

    /// <summary>
    /// In the first row the three linked characters don't fit the two places left, so they move
    /// down together.
    /// </summary>
    [Theory]
    [InlineData("一二三<href=x>四五六</href>七", "一二三/四五六七")]
    [InlineData("一二三四<href=x>五六</href>", "一二三四/五六")]
    [InlineData("<href=x>一二</href>三四<href=y>五</href>六", "一二三四五/六")]
    [InlineData("去<href=x>富人区</href>，再<href=y>街头</href>", "去富人区，/再街头")]
    public void A_link_that_fits_on_a_line_is_not_broken(string value, string lines) =>
        Assert.Equal(lines, LinesOf(ShowText(value)));

    [Fact]
    public void A_link_that_is_cut_off_has_no_box_and_a_new_text_forgets_it()
    {
        var text = ShowText("一二三四五六<href=x>七</href>");
        text.MaxLines = 1;
        text.UpdateLayout();
        Assert.Empty(Assert.Single(text.Links).boxes);

        // The links and glyphs are read with no layout call in between.
        text.Value = "一二";

        Assert.Empty(text.Links);
        Assert.Equal(2, text.Block.Glyphs.Length);
    }

    private HyperlinkText ShowText(string value)
    {
        var text = Show(new HyperlinkText { Value = value, FontSize = 20, Width = 100 });
        text.UpdateLayout();
        return text;
    }
}
