using Brimlo.Engine.Graphics;
using Brimlo.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Brimlo.Desktop.Windowing;

/// <summary>
/// Turns the system's events into the game's input, one for one, so that even the quickest click arrives.
/// </summary>
static class WindowEvents
{
    /// <summary>Takes all waiting events; without a queue the input among them is dropped.</summary>
    /// <returns>False once the user has asked to close the window.</returns>
    public static unsafe bool Pump(SdlWindow window, InputQueue? input)
    {
        bool staysOpen = true;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                staysOpen = false;
            else if (input is not null) Translate(next, window, input);
        }
        return staysOpen;
    }

    static void Translate(SDL_Event next, SdlWindow window, InputQueue input)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                // The backdrop is no part of the game, but a drag that began on the screen may end there.
                var point = window.ToScreen(next.button.x, next.button.y);
                if (GameScreen.Rect.Contains(point)) input.Press(point);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                input.Release(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                input.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is not Key.None and var key:
                // A held Esc must not close one popup after another.
                if (!next.key.repeat || key is not (Key.Escape or Key.Return)) input.PressKey(key);
                break;
        }
    }

    static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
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
