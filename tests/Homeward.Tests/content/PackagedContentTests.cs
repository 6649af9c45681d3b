/*
 * Compares the packaged assets with the compiled game assembly. Reflection finds the view classes,
 * whose names must agree with the ObjectPoolSingle members and with the template files, and the
 * assembly's metadata yields the string literals that look like picture names. IsPooled decides
 * which classes belong to the pool and relies on TemplateOf, which finds a template by class name.
 * The pictures are also rasterized, to find blank and duplicate ones.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Homeward.Tests;

/// <summary>Every template and picture loads, and whatever the code names is there.</summary>
public sealed class PackagedContentTests : IDisposable
{
    /// <summary>The members that no class bears the name of.</summary>
    private static readonly ObjectPoolSingle[] SpareMembers =
    [
        ObjectPoolSingle.None, ObjectPoolSingle.MainPanel, ObjectPoolSingle.SceneParent, ObjectPoolSingle.MenuPanel,
        ObjectPoolSingle.SingleConsumeView, ObjectPoolSingle.TxtView, ObjectPoolSingle.OfflineIncomePanel,
        ObjectPoolSingle.ConsumeItemView, ObjectPoolSingle.NewGuideCanvas, ObjectPoolSingle.UnlockFunctionPanel,
        ObjectPoolSingle.TaskPanel, ObjectPoolSingle.LoginPanel, ObjectPoolSingle.SettingPanel,
        ObjectPoolSingle.MailPanel, ObjectPoolSingle.SingleMailView, ObjectPoolSingle.YunCunDangPanel,
        ObjectPoolSingle.wupinghuoqu_1, ObjectPoolSingle.wupinghuoqu_2, ObjectPoolSingle.wupinghuoqu_3,
        ObjectPoolSingle.wupinghuoqu_4, ObjectPoolSingle.wupinghuoqu_5, ObjectPoolSingle.SelltemView,
        ObjectPoolSingle.TalentChouPanel,
    ];

    /// <summary>The item close-up has a template but no member, so the pool keeps it under <c>None</c>.</summary>
    private static readonly Type[] PooledUnderNone = [typeof(ItemTeXiePanel)];

    /// <summary>
    /// Kept so that Dispose can end it; the tests themselves go through the static Assets and
    /// Sprites.
    /// </summary>
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Nothing is asserted about the result: a template fails by throwing while it is built, and
    /// Assert.All gathers such failures over the whole set. Except compares by equality, so the
    /// style entry is left out only if Load and LoadAll give equal objects for it.
    /// </summary>
    [Fact]
    public void Every_template_builds_with_the_pictures_it_names() =>
        Assert.All(
            Assets.LoadAll<Template>(ConstantVal.PanelPath).Except([Assets.Load<Template>("UIPanel/style")]),
            template => template!.Instantiate().Destroy());

    [Fact]
    public void Every_pooled_class_has_its_template()
    {
        // Starts from the enum, where the next test starts from the classes: a type counts here if
        // its name matches a member's exactly, letter case included.
        var pooled = typeof(Game).Assembly.GetTypes()
            .Where(type => Enum.IsDefined(typeof(ObjectPoolSingle), type.Name));
        Assert.All(pooled, type => Assert.NotNull(TemplateOf(type)));
    }

    [Fact]
    public void Every_pool_member_but_the_spare_ones_names_a_pooled_class_and_every_pooled_class_has_its_member()
    {
        // Both lists are sorted alike and compared whole, so a missing name fails as well as an
        // extra one. A spare member that gains a pooled class must therefore leave SpareMembers.
        var pooled = typeof(Game).Assembly.GetTypes().Where(IsPooled).Except(PooledUnderNone).Select(type => type.Name);
        var named = Enum.GetValues<ObjectPoolSingle>().Except(SpareMembers).Select(member => member.ToString());
        Assert.Equal(named.Order(StringComparer.Ordinal), pooled.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_picture_draws_something_and_no_two_draw_the_same()
    {
        // Maps the pixels, as hex text, to the first picture that drew them; text compares by
        // content, which an array would not.
        Dictionary<string, string> drawnBy = [];
        foreach (var sprite in ((string[])["BaseUI", "NPC", "icon/item"]).SelectMany(Assets.LoadAll<Sprite>))
        {
            // One size for all makes the pixels comparable. Pictures that differ only in detail
            // lost at 48 by 48 count as the same.
            using var image = sprite.Rasterize(new SKSizeI(48, 48));
            var pixels = image.PeekPixels().GetPixelSpan();
            Assert.True(pixels.ContainsAnyExcept((byte)0), $"{sprite.Name} is blank.");
            var key = Convert.ToHexString(pixels);
            // The message is built even on success. Looking up the key is possible because TryAdd,
            // evaluated first, leaves it present either way.
            Assert.True(drawnBy.TryAdd(key, sprite.Name), $"{sprite.Name} is the same picture as {drawnBy[key]}.");
        }
    }

    [Fact]
    public void Every_picture_that_the_code_names_is_there()
    {
        // The last character may not be an underscore, which skips prefixes that code completes at
        // run time: "img_a" is checked, "img_a_" is not. A second slash or a space also rules a
        // text out.
        var named = StringLiterals(typeof(Game).Assembly)
            .Where(text => Regex.IsMatch(text, @"^(img_|bg_|BaseUI/|NPC/)\w*[^_]$"))
            .ToList();

        // Guards the next check, which would have nothing to test if the literals or the pattern
        // came up empty.
        Assert.Contains("NPC/daoLong", named);
        // A literal may be a whole path or a bare name within BaseUI, so both lookups are tried.
        Assert.All(named, name => Assert.NotNull(Sprites.At(name) ?? Sprites.BaseUI(name)));
    }

    /// <summary>
    /// Walks the assembly's heap of user strings, which holds the literals that methods load but
    /// not attribute arguments. The walk is lazy, so the file stays open until the caller has
    /// finished enumerating.
    /// </summary>
    private static IEnumerable<string> StringLiterals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Offset 0 holds the heap's empty entry, so the walk starts at 1; a nil handle marks the
        // end.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            yield return metadata.GetUserString(handle);
        }
    }

    /// <summary>Every screen comes from the pool, and so does every widget that has a template of its own.</summary>
    private static bool IsPooled(Type type) =>
        type.IsSubclassOf(typeof(ViewBase))
        && !type.IsAbstract
        && (type.IsSubclassOf(typeof(PanelBase)) || TemplateOf(type) is not null);

    /// <summary>
    /// The path comes from the class name, so renaming a class means renaming its template. Null
    /// means that there is none.
    /// </summary>
    private static Template? TemplateOf(Type type) => Assets.Load<Template>(ConstantVal.GetPanelPath(type.Name));
}
