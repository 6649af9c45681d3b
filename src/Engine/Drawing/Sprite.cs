namespace Engine;

/// <summary>A packaged vector picture: the drawing commands that the build has made of an SVG.</summary>
public sealed class Sprite
{
    private readonly SKPicture drawing;

    internal Sprite(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        drawing = SKPicture.Deserialize(File.ReadAllBytes(file)) ?? throw new InvalidDataException($"{file} is damaged.");
        Size = new Vector2(drawing.CullRect.Width, drawing.CullRect.Height);
    }

    public string Name { get; }

    /// <summary>The size at which the picture was drawn, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>Draws the picture into new pixels of the screen's format. Safe from any thread.</summary>
    public SKImage Rasterize(SKSizeI pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        Bands.Draw(drawing, SKMatrix.CreateScale(pixels.Width / Size.X, pixels.Height / Size.Y), surface);
        return surface.Snapshot();
    }
}
