using Engine;
using Svg.Skia;

namespace Packer;

/// <summary>
/// Turns each SVG into Skia's own list of drawing commands. That is as sharp at any size, loads a hundred times
/// faster, and spares the game the SVG library.
/// </summary>
internal static class PicturePacker
{
    public static void Pack(string assetFolder, string outputFolder)
    {
        var built = File.GetLastWriteTimeUtc(typeof(PicturePacker).Assembly.Location);
        var sourceOf = Directory.GetFiles(assetFolder, "*.svg", SearchOption.AllDirectories).ToDictionary(source =>
            Path.GetFullPath(Path.ChangeExtension(Path.GetRelativePath(assetFolder, source), ".skp"), outputFolder));
        foreach (var (target, source) in sourceOf)
        {
            var packed = File.GetLastWriteTimeUtc(target);
            if (packed < built || packed < File.GetLastWriteTimeUtc(source))
            {
                SafeFile.Write(target, Compile(source));
            }
        }

        var packedFiles = Directory.GetFiles(outputFolder, "*.skp", SearchOption.AllDirectories);
        foreach (var orphan in packedFiles.Except(sourceOf.Keys))
        {
            File.Delete(orphan);
        }
    }

    private static byte[] Compile(string source)
    {
        try
        {
            using var svg = SKSvg.CreateFromFile(source);
            using var commands = svg.Picture?.Serialize() ?? throw new InvalidDataException($"{source} draws nothing.");
            return commands.ToArray();
        }
        catch (System.Xml.XmlException e)
        {
            throw new InvalidDataException($"{source}: {e.Message}");
        }
    }
}
