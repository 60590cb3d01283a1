/*
 * Empties SDL's event queue once per call and reports each event to the engine's static classes.
 * Pointer positions go through the window first, which turns them into the logical screen's
 * coordinates. Events that no case names are dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Halden.Desktop.Window;

/// <summary>Passes the window's events on to the engine. SDL reports the first finger as the left mouse button.</summary>
public static unsafe class WindowEvents
{
    public static void Pump(GameWindow window)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    Host.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Pointer.ReportMove(window.ToScreen(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Pointer.ReportPress(window.ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Pointer.ReportRelease(window.ToScreen(e.button.x, e.button.y));
                    break;
                // Keys that the engine has no name for map to None and are skipped. Both
                // directions share this case, and the event's own flag tells a press from a
                // release.
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ToKey(e.key.key) is not Key.None and var key:
                    Keys.Report(key, e.key.down);
                    break;
                // Typed characters come apart from key presses, since a layout or an input method
                // may make one character of several keys.
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    Keys.ReportText(e.text.GetText() ?? "");
                    break;
            }
        }

        // Read from the window's present state rather than from events, so it holds even when the
        // queue was empty.
        Host.SetPaused(window.IsMinimised);
    }

    /// <summary>
    /// The ranges count on Key having A to Z and F1 to F12 in unbroken order, as SDL does: SDLK_C
    /// lies 2 past SDLK_A and gives Key.A + 2, which is C. Reordering Key would break this without
    /// an error.
    /// </summary>
    private static Key ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };
}
