using Homeward.Desktop;
using SDL;
using SkiaSharp;
using Svg.Skia;

namespace Homeward.Playtest;

/// <summary>
/// The floor for start-up, rest and memory: a window that shows one SVG and looks for input 60 times a second.
/// </summary>
internal static class BareWindow
{
    public static void Show()
    {
        using var window = new GameWindow();
        window.Resize(Bench.Width, Bench.Height);
        window.Fit(new Canvas());
        using var svg = SKSvg.CreateFromFile(Path.Combine(AppContext.BaseDirectory, "floor.svg"));
        window.Show(surface => surface.Canvas.DrawPicture(svg.Picture));
        Bench.Answer(Environment.WorkingSet / 1e6);
        while (!SDL3.SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT))
        {
            SDL3.SDL_PumpEvents();
            SDL3.SDL_Delay(1000 / 60);
        }
    }
}
