using SkiaSharp;

namespace Homeward.Tests;

/// <summary>How links are drawn and tapped.</summary>
public sealed class HyperlinkTextTests : StageFixture
{
    private static readonly SKColor LinkBlue = new(36, 64, 180);

    [Fact]
    public void Only_the_linked_words_are_coloured_and_underlined()
    {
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
    public void A_link_that_wraps_is_tapped_on_either_line_and_nowhere_else()
    {
        var text = ShowText("<href=a>一</href>二三<href=b>四五六</href>七");
        Press(new Vector2(10, 14));
        List<string> tapped = [];
        text.onHyperlinkClick = tapped.Add;

        Array.ForEach(
            [new(10, 14), new(30, 14), new(90, 14), new(10, 42), new(30, 42)], (Vector2 pixel) => Press(pixel));

        Assert.Equal(["a", "b", "b"], tapped);
        Assert.Equal([3, 5], text.Links[1].linefeedIndexList);
    }

    [Fact]
    public void A_link_that_is_cut_off_has_no_box_and_a_new_text_forgets_it()
    {
        var text = ShowText("一二三四五六<href=x>七</href>");
        text.MaxLines = 1;
        text.UpdateLayout();
        Assert.Empty(Assert.Single(text.Links).boxes);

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
