using Homeward.Desktop;
using SkiaSharp;

namespace Homeward.Playtest;

/// <summary>The floor for a frame: one cached full-screen picture, copied to the window.</summary>
internal sealed class CopiedPicture(GameWindow window) : IDisposable
{
    private readonly SKImage picture = Sprites.BaseUI("bg_home")!.Rasterize(new SKSizeI(Bench.Width, Bench.Height));
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    public void Show() =>
        window.Show(surface => surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, copy));

    public void Dispose()
    {
        picture.Dispose();
        copy.Dispose();
    }
}
