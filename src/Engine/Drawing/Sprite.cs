using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace Engine;

/// <summary>A packaged vector picture. Its drawing is read only when its pixels are first needed.</summary>
public sealed class Sprite
{
    private readonly Lazy<SKSvg> drawing;

    internal Sprite(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        Size = ReadSize(file);
        drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromFile(file));
    }

    public string Name { get; }

    /// <summary>The size at which the picture was drawn, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>Reads the drawing ahead of its first use. Safe from any thread.</summary>
    public void Warm() => _ = drawing.Value;

    /// <summary>Draws the picture into new pixels of the screen's format. Safe from any thread.</summary>
    public SKImage Rasterize(SKSizeI pixels)
    {
        var picture = drawing.Value.Picture ?? throw new InvalidDataException($"The picture {Name} draws nothing.");
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Scale(pixels.Width / picture.CullRect.Width, pixels.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private static Vector2 ReadSize(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"{file} has no viewBox.");
    }
}
