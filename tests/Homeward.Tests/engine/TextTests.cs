/*
 * Lays out Chinese text and edits text fields on a bare stage, then compares the glyphs or the
 * field's value. For line breaks, Lines sets size 20 and width 100, and LinesOf turns the placed
 * glyphs back into a string with "/" between lines. The field tests send taps, keys, typed text
 * and compositions through the stage, as a player's input would come.
 */
namespace Homeward.Tests;

/// <summary>Line breaking, rich text and the text field.</summary>
public sealed class TextTests : StageFixture
{
    /// <summary>
    /// A line may not begin with a closing mark, so the character before it moves down too; an
    /// opening bracket may not end a line, and a signed number is not split. A line break stays on
    /// the line that it ends. Known tags vanish from the text, while an unknown one is kept as
    /// typed.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七", "一二三四五/六七")]
    [InlineData("一二三四五。六", "一二三四/五。六")]
    [InlineData("一二三四五！”六", "一二三四/五！”六")]
    [InlineData("一二三四《五》", "一二三四/《五》")]
    [InlineData("一二三四+1000", "一二三四/+1000")]
    [InlineData("一\n二", "一\n/二")]
    [InlineData("<b>一二三</b><color=#ff0000>四五</color>", "一二三四五")]
    [InlineData("1<2<u>", "1<2<u>")]
    public void Lines_break_by_the_Chinese_rules(string value, string lines) =>
        Assert.Equal(lines, Lines(new Text { Value = value }));

    [Fact]
    public void A_text_beyond_its_last_line_ends_in_an_ellipsis() =>
        Assert.Equal("一二三四…", Lines(new Text { Value = "一二三四五六", MaxLines = 1 }));

    [Fact]
    public void Tags_nest_and_end_where_they_are_closed()
    {
        var text = Show(
            new Text { Value = "<b>一<size=40><color=#ff0000>二</color></size><i>三</i></b>四", FontSize = 20 });

        (FontStyle, Color?)[] expected =
            [(new(20, Bold: true), null), (new(40, Bold: true), Red), (new(20, true, true), null), (new(20), null)];
        Assert.Equal(expected, text.Block.Glyphs.ToArray().Select(glyph => (glyph.Font, glyph.Color)));
        // The widths add up to 20 + 40 + 20 + 20 = 100.
        Assert.Equal(new Vector2(100, 56), Vector2.Round(text.Size));
    }

    [Fact]
    public void A_field_is_edited_at_the_tapped_place_in_whole_characters()
    {
        var field = Show(
            new TextField { Value = "阿😀明", FontSize = 20, Width = 300, Validate = (_, typed) => typed != "x" });

        // Pixel 18 is past the middle of the first character, so the caret goes behind it. Delete
        // then removes the whole emoji, which is two chars in a string.
        Press(new Vector2(18, 10));
        Stage.Keyboard.Press(Key.Delete);
        // The "x" is refused by Validate and the line break is dropped, while the tag stays plain
        // text. Left steps back over the last character, so Backspace removes the ">".
        Stage.Keyboard.Type("<b>x\n小");
        Stage.Keyboard.Press(Key.Left);
        Stage.Keyboard.Press(Key.Backspace);

        Assert.Equal("阿<b小明", field.Value);
    }

    [Fact]
    public void A_word_being_composed_is_shown_but_keeps_the_keys_and_is_not_yet_the_value()
    {
        var field = Show(new TextField { Value = "阿", Width = 300 });
        var submitted = 0;
        field.Submitted += () => submitted++;
        field.Focus();

        Stage.Keyboard.Compose("ming");
        Stage.Keyboard.Press(Key.Backspace);
        Stage.Keyboard.Press(Key.Enter);
        // The four letters are laid out behind the one character, which makes 5 glyphs. Backspace
        // and Enter belong to the composition for now, so value and count are unchanged.
        Assert.Equal(("阿", 5, 0), (field.Value, field.Block.Glyphs.Length, submitted));

        Stage.Keyboard.Type("明");
        Stage.Keyboard.Press(Key.Enter);
        Assert.Equal(("阿明", 2, 1), (field.Value, field.Block.Glyphs.Length, submitted));
        // The field has used up the Enter, so the game must not see it as a key of its own.
        Assert.False(Stage.Keyboard.WentDown(Key.Enter));
    }

    /// <summary>Lays the text out five characters wide.</summary>
    private string Lines(Text text)
    {
        (text.FontSize, text.Width) = (20, 100);
        return LinesOf(Show(text));
    }
}
