/*
 * Drains SDL's event queue on each Poll and turns the events into calls on the host: pointer
 * moves, key presses, typed text, focus and pause. Keys and text arrive as separate events, so the
 * key path handles just editing keys and paste, while letters come in as text. A wish to close is
 * only recorded in IsCloseRequested, which the window loop checks after each Poll. Copied text
 * goes the other way, from the game's clipboard to SDL's.
 */
using SDL;
using static SDL.SDL3;

namespace Vantrel.Desktop;

/// <summary>Passes the window's events on to the host, in the order in which they happened.</summary>
internal sealed unsafe class WindowInput
{
    private readonly GameWindow _window;
    private readonly Host _host;

    public WindowInput(GameWindow window, Host host)
    {
        (_window, _host) = (window, host);
        // SDL sends text input events for a window only after this call; without it the editing
        // keys would work but letters would not arrive.
        SDL_StartTextInput(window.Handle);
        Clipboard.Current.Copied += text => SDL_SetClipboardText(text);
    }

    public bool IsCloseRequested { get; private set; }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>
    /// Null means that the key is not an editing key, which lets Press go on to check for paste.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _host.Pointer.Move(ToScreenPoint(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _host.Pointer.Press(ToScreenPoint(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _host.Pointer.Release(ToScreenPoint(e.button.x, e.button.y));
                break;
            // One case serves both directions, because the event's own down flag says whether the
            // button is now held.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                _host.Pointer.IsSecondaryHeld = e.button.down;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _host.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _host.Pointer.Scroll(e.wheel.y);
                break;
            // Repeats of a held key are not filtered out, so each one counts as another press.
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _host.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _host.SetPaused(true);
                break;
            // Either event ends the pause that minimising began.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _host.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                IsCloseRequested = true;
                break;
        }
    }

    private void Press(SDL_KeyboardEvent press)
    {
        if (ToKey(press.key) is { } key)
        {
            _host.Keyboard.Press(key);
        }
        else if (press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
        {
            // Pastes as if the text were typed, with each line break turned into one space:
            // "a\r\nb" arrives as "a b". An empty string stands in for null.
            _host.Keyboard.Type(SDL_GetClipboardText()?.ReplaceLineEndings(" ") ?? "");
        }
    }

    /// <summary>The mouse counts window units from the top; the game counts real pixels from the bottom.</summary>
    private Vector2 ToScreenPoint(float x, float y)
    {
        // With a density of 2 and a window 960 pixels high, y = 100 becomes 960 - 200 = 760.
        var density = SDL_GetWindowPixelDensity(_window.Handle);
        return new Vector2(x * density, _window.Size.Height - (y * density));
    }
}
