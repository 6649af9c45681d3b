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
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_template_builds_with_the_pictures_it_names() =>
        Assert.All(
            Assets.LoadAll<Template>(ConstantVal.PanelPath).Except([Assets.Load<Template>("UIPanel/style")]),
            template => template!.Instantiate().Destroy());

    [Fact]
    public void Every_pooled_class_has_its_template()
    {
        var pooled = typeof(Game).Assembly.GetTypes()
            .Where(type => Enum.IsDefined(typeof(ObjectPoolSingle), type.Name));
        Assert.All(pooled, type => Assert.NotNull(Assets.Load<Template>(ConstantVal.GetPanelPath(type.Name))));
    }

    [Fact]
    public void Every_picture_draws_something_and_no_two_draw_the_same()
    {
        Dictionary<string, string> drawnBy = [];
        foreach (var sprite in ((string[])["BaseUI", "NPC", "icon/item"]).SelectMany(Assets.LoadAll<Sprite>))
        {
            using var image = sprite.Rasterize(new SKSizeI(48, 48));
            var pixels = image.PeekPixels().GetPixelSpan();
            Assert.True(pixels.ContainsAnyExcept((byte)0), $"{sprite.Name} is blank.");
            var key = Convert.ToHexString(pixels);
            Assert.True(drawnBy.TryAdd(key, sprite.Name), $"{sprite.Name} is the same picture as {drawnBy[key]}.");
        }
    }

    [Fact]
    public void Every_picture_that_the_code_names_is_there()
    {
        var named = StringLiterals(typeof(Game).Assembly)
            .Where(text => Regex.IsMatch(text, @"^(img_|bg_|BaseUI/|NPC/)\w*[^_]$"))
            .ToList();

        Assert.Contains("NPC/daoLong", named);
        Assert.All(named, name => Assert.NotNull(Sprites.At(name) ?? Sprites.BaseUI(name)));
    }

    private static IEnumerable<string> StringLiterals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            yield return metadata.GetUserString(handle);
        }
    }
}
