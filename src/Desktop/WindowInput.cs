/*
 * Empties SDL's event queue once a frame and turns the events into calls on the stage, the window
 * or the host. FrameLoop calls Deliver before it steps the stage, so a step sees the input that
 * has arrived by then. Mouse positions pass through MoveTo, which scales them to the stage's
 * pixels, and keys through Translate; typed text comes in events of its own.
 */
using static SDL.SDL_EventType;

namespace Homeward.Desktop;

/// <summary>Hands the window's events to the stage.</summary>
internal sealed unsafe class WindowInput(GameWindow window, Stage stage)
{
    /// <summary>
    /// Both coordinates are -1, just beyond the top left corner, so the pointer rests on nothing in
    /// the window.
    /// </summary>
    private static readonly Vector2 Outside = new(-1);

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Caught for each event, so that one failing handler neither loses the rest of the
            // queue nor ends the loop.
            try
            {
                Handle(next);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>
    /// Null means that the stage has no use for the key, and Handle then drops the event.
    /// </summary>
    private static Key? Translate(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_W => Key.W,
        _ => null,
    };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Host.Current.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_RESIZED:
                window.KeepReadable(e.window.data1, e.window.data2);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.ChangeFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // With the button held, a drag may go on past the edge, so the pointer keeps its
            // place.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !stage.Pointer.IsDown:
                stage.Pointer.MoveTo(Outside);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moving first makes the press land where the button went down, not where the last
                // motion ended.
                MoveTo(e.button.x, e.button.y);
                stage.Pointer.Press();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(e.button.x, e.button.y);
                stage.Pointer.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // SDL counts scrolling up as positive, while y grows downwards here: one notch up
                // arrives as (0, -1).
                stage.Pointer.Wheel(new Vector2(e.wheel.x, -e.wheel.y));
                break;
            // Repeats count only while a field is focused: a held Backspace goes on deleting, but
            // a held Enter elsewhere acts once.
            case SDL_EVENT_KEY_DOWN
                when Translate(e.key.key) is { } key && (!e.key.repeat || stage.Keyboard.Focused is not null):
                stage.Keyboard.Press(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                stage.Keyboard.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// At a density of 2, the point (100, 50) becomes the pixel (200, 100).
    /// </summary>
    private void MoveTo(float x, float y) => stage.Pointer.MoveTo(new Vector2(x, y) * window.PixelDensity);
}
