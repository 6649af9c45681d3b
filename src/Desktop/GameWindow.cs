using SkiaSharp;

namespace Homeward.Desktop;

/// <summary>The native window. The stage is drawn straight into its pixels.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    /// <summary>How long the size must stand still before the pictures are made sharp for it.</summary>
    private const ulong ResizeMilliseconds = 150;

    private static readonly (int Width, int Height) Smallest =
        ((int)ScreenFit.SmallestWindow.X, (int)ScreenFit.SmallestWindow.Y);

    private const SDL_WindowFlags HiddenFlags =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* window;
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height) surfaceKey;
    private ulong resizingUntil;
    private bool stale;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow()
    {
        StartVideo();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("三十日归途"u8, 1280, 720, flags);
        if (window is null || SDL_GetWindowSurface(window) is null)
        {
            throw NoDisplay(SDL_GetError());
        }

        SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);
    }

    /// <summary>Pixels to one of the points in which the system gives sizes and mouse positions.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    private bool IsHidden => (SDL_GetWindowFlags(window) & HiddenFlags) != 0;

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    public void SetIcon(SKImage image)
    {
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PIXELFORMAT_RGBA32);
        var format = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(format, icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Grows the window back to the smallest size at which its text can be read: the desktop takes the smallest size
    /// only as a wish, and one without a window manager lets any size through.
    /// </summary>
    internal void KeepReadable(int width, int height)
    {
        if (width < Smallest.Width || height < Smallest.Height)
        {
            Resize(Math.Max(width, Smallest.Width), Math.Max(height, Smallest.Height));
        }
    }

    /// <summary>Asks for a new picture although the stage has not changed, as when the window is uncovered.</summary>
    internal void Invalidate() => stale = true;

    /// <summary>Follows a change of the window's size, which replaces its pixels.</summary>
    internal void Fit(Canvas canvas)
    {
        var target = SDL_GetWindowSurface(window);
        var key = target is null ? default : (target->pixels, target->w, target->h);
        if (key == surfaceKey)
        {
            return;
        }

        resizingUntil = surface is null ? 0 : SDL_GetTicks() + ResizeMilliseconds;
        surface?.Dispose();
        (surface, surfaceKey, stale) = (null, key, true);
        if (target is not null)
        {
            surface = SKSurface.Create(Describe(target), target->pixels, target->pitch);
            canvas.ScreenSize = new Vector2(target->w, target->h);
        }
    }

    /// <returns>Whether there was anything new to draw.</returns>
    internal bool Present(Stage stage)
    {
        if (!(stale || stage.NeedsDrawing) || surface is null || IsHidden)
        {
            return false;
        }

        // A draft stays stale, so that a sharp picture follows it.
        var draft = stale = SDL_GetTicks() < resizingUntil;
        Show(target => stage.Draw(target, draft));
        return true;
    }

    internal void Show(Action<SKSurface> draw)
    {
        Stage.Guard(() => draw(surface!));
        SDL_UpdateWindowSurface(window);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("三十日归途"u8, DesktopGame.Version, "homeward"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw NoDisplay(SDL_GetError());
        }

        switch (SDL_GetCurrentVideoDriver())
        {
            case "x11":
                // Going through a texture there makes a frame five times slower and doubles the memory.
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
                break;
            case "offscreen" or "dummy" when SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null:
                throw NoDisplay("no display answers");
        }
    }

    private static LaunchException NoDisplay(string? reason) =>
        new($"No window can be opened ({reason}); start the game from a desktop session, or set DISPLAY.");

    private static SKImageInfo Describe(SDL_Surface* target) => target->format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
            new(target->w, target->h, SKColorType.Bgra8888),
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
            new(target->w, target->h, SKColorType.Rgba8888),
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => new(target->w, target->h, SKColorType.Rgb565, SKAlphaType.Opaque),
        _ => throw new LaunchException(
            $"The display's format {target->format} is not supported; set it to 24-bit colour."),
    };
}
