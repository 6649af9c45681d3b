/*
 * Carries the cursor shape, the screen saver and text entry over to SDL. FrameLoop assigns the
 * three properties after it presents a frame, and each setter compares the value with its backing
 * field before calling SDL. Cursors are created at first use and then reused.
 */
using SkiaSharp;

namespace Homeward.Desktop;

// What the window asks of the desktop around it. These are set every frame, so only a change is passed on.
public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Holds pointers as nint, because a pointer type cannot be a type argument.
    /// </summary>
    private readonly Dictionary<CursorShape, nint> cursors = [];

    internal CursorShape Cursor
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SDL_SetCursor(SystemCursor(value));
            }
        }
    }

    internal bool KeepsScreenAwake
    {
        get;
        set
        {
            // The field starts as false, which agrees with the hint in StartVideo that allows the
            // screen saver.
            if (field != value)
            {
                field = value;
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            }
        }
    }

    /// <summary>The pixels of the field being edited, beside which the input method shows its candidates.</summary>
    internal SKRect? TextEntryArea
    {
        get;
        set
        {
            // A field that moves while being edited also counts as a change, so text entry starts
            // again with the new area.
            if (field != value)
            {
                field = value;
                _ = value is { } area ? StartTextEntry(area) : (bool)SDL_StopTextInput(window);
            }
        }
    }

    private bool StartTextEntry(SKRect pixels)
    {
        // SDL wants window points, not pixels: at a density of 2, an edge at pixel 200 becomes
        // 100.
        var points = SKRectI.Round(SKMatrix.CreateScale(1 / PixelDensity, 1 / PixelDensity).MapRect(pixels));
        var area = new SDL_Rect { x = points.Left, y = points.Top, w = points.Width, h = points.Height };
        SDL_SetTextInputArea(window, &area, cursor: 0);
        return SDL_StartTextInput(window);
    }

    private SDL_Cursor* SystemCursor(CursorShape shape)
    {
        if (!cursors.TryGetValue(shape, out var cursor))
        {
            cursor = cursors[shape] = (nint)SDL_CreateSystemCursor(shape switch
            {
                CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }

        return (SDL_Cursor*)cursor;
    }
}
