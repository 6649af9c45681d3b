/*
 * Writes small template files into the test's data folder, loads them as assets and builds nodes
 * from them. The constructor registers the game's component types, points the host at that folder
 * and writes one style file and one fragment for the tests to use. Load wraps a piece of XML in a
 * FloatWindowPanel, whose field txt_content is what the id in the template is bound to.
 */
namespace Homeward.Tests;

/// <summary>Building nodes from templates, and the faults that are reported.</summary>
public sealed class TemplateTests : StageFixture
{
    public TemplateTests()
    {
        Template.Register(typeof(Game).Assembly);
        // Assets are now looked up where Write puts its files. Web is read from the old host
        // before the new one takes its place.
        Host.Current = new Host
        {
            AssetFolder = Driver.DataFolder,
            DataFolder = Driver.DataFolder,
            Web = Host.Current.Web,
        };
        Write("style", """
            <Styles><Color name="rust" value="#ff0000" /><Style name="loud" color="rust 0.5" fontSize="40" /></Styles>
            """);
        Write("fragments/Card", """<Fragment title=""><Column><Text value="{title}" /><Slot /></Column></Fragment>""");
    }

    [Fact]
    public void Styles_fragments_and_bindings_build_separate_copies()
    {
        // The fragment takes title as its parameter, while gap is passed on to its Column. The
        // Text takes the place of the Slot, which is why its parent is that Column.
        var template = Load("""<Card title="告示" gap="8"><Text id="txt_content" fontSize="30" style="loud" /></Card>""");

        var (first, second) = (Instantiate(template), Instantiate(template));

        var card = first.txt_content.Parent!;
        // The size in the element wins over the 40 of its style, though the style attribute comes
        // later; the colour comes from the style.
        Assert.Equal((30, Red.WithAlpha(0.5f)), (first.txt_content.FontSize, first.txt_content.Color));
        Assert.Equal((8, "告示"), (card.Gap, ((Text)card.Children[0]).Value));
        Assert.NotSame(first.txt_content, second.txt_content);
    }

    [Theory]
    [InlineData("""<Txet />""", "(2): Unknown element <Txet>")]
    [InlineData("""<Text colour="rust" />""", "(2): <Text> has no attribute \"colour\"")]
    [InlineData("""<Text style="lewd" />""", "(2): Unknown style \"lewd\"")]
    [InlineData("""<Text width="wide" />""", "(2): width=\"wide\" is no Single")]
    [InlineData("""<Image sprite="nothing" />""", "(2): sprite=\"nothing\" is no Sprite")]
    [InlineData("""<Image id="txt_content" />""", "(2): \"txt_content\" wants a Text")]
    [InlineData("""<Text id="txt_contnet" />""", "(2): No enclosing component has a field")]
    [InlineData("""<Text value="open />""", "(3): ")]
    [InlineData("""<Text />""", "(1): <FloatWindowPanel> leaves unbound: txt_content")]
    public void A_fault_names_its_file_and_line(string content, string message) =>
        Assert.StartsWith("screen.xml" + message, Assert.Throws<TemplateException>(Load(content).Instantiate).Message);

    private static FloatWindowPanel Instantiate(Template template) =>
        template.Instantiate().GetComponent<FloatWindowPanel>()!;

    private Template Load(string content)
    {
        Write("screen", $"<FloatWindowPanel>\n{content}\n</FloatWindowPanel>");
        return Assets.Load<Template>("screen")!;
    }

    private void Write(string path, string xml) =>
        SafeFile.Write(Path.Combine(Driver.DataFolder, path + ".xml"), System.Text.Encoding.UTF8.GetBytes(xml));
}
