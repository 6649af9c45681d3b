namespace Engine;

/// <summary>A packaged vector picture: the drawing commands that the build has made of an SVG.</summary>
public sealed class Sprite
{
    // Smoothing smears an edge a little beyond the drawing.
    private const float InkMargin = 4;

    private readonly string file;
    private SKRect? ink;

    internal Sprite(string file)
    {
        this.file = file;
        Name = Path.GetFileNameWithoutExtension(file);
        using var drawing = Read();
        Size = new Vector2(drawing.CullRect.Width, drawing.CullRect.Height);
    }

    public string Name { get; }

    /// <summary>The size at which the picture was drawn, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The part that anything is drawn on, in fractions of the size.</summary>
    internal SKRect Ink => ink ??= FindInk();

    /// <summary>Draws the picture into new pixels of the screen's format. Safe from any thread.</summary>
    public SKImage Rasterize(SKSizeI pixels)
    {
        var image = SKImage.Create(new SKImageInfo(pixels.Width, pixels.Height));
        Fill(image);
        return image;
    }

    /// <summary>
    /// Draws the picture over the pixels of an image that nothing else is using. Safe from any thread.
    /// </summary>
    internal void Fill(SKImage image)
    {
        using var drawing = Read();
        using var target = image.PeekPixels();
        Bands.Draw(drawing, SKMatrix.CreateScale(target.Width / Size.X, target.Height / Size.Y), target, clear: true);
    }

    /// <summary>The smallest size in the picture's own shape that covers <paramref name="room"/>.</summary>
    internal Vector2 SizeToCover(Vector2 room) => Size * Math.Max(room.X / Size.X, room.Y / Size.Y);

    // Reading takes a fraction of a millisecond, so the commands are not kept.
    private SKPicture Read()
    {
        using var data = SKData.Create(file);
        return SKPicture.Deserialize(data) ?? throw new InvalidDataException($"{file} is damaged.");
    }

    private SKRect FindInk()
    {
        using var drawing = Read();

        // A recording that indexes its commands shrinks its bounds to what they touch.
        using var recorder = new SKPictureRecorder();
        drawing.Playback(recorder.BeginRecording(drawing.CullRect, useRTree: true));
        using var indexed = recorder.EndRecording();
        var touched = SKRect.Intersect(SKRect.Inflate(indexed.CullRect, InkMargin, InkMargin), drawing.CullRect);
        return SKMatrix.CreateScale(1 / Size.X, 1 / Size.Y).MapRect(touched);
    }
}
