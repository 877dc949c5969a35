/*
 * Turns SDL events into calls on the engine's input router. Handle runs for each event that the
 * window host does not deal with itself, and pointer positions go through the window's ToScreen,
 * which flips y to count from the bottom. Typed characters arrive as text events, while key
 * presses carry only editing and navigation keys and the paste shortcut. FollowKeyboardTarget runs
 * after each stage step, so text input that it switches on serves the events of later frames.
 */
using SDL;
using static SDL.SDL3;

namespace Derevezir.Desktop;

/// <summary>Passes the mouse and the keyboard on to the engine.</summary>
internal sealed unsafe class WindowInput(Window window, InputRouter input)
{
    /// <summary>
    /// Whether a keyboard target was set at the last FollowKeyboardTarget; Press also reads it, to
    /// allow pasting.
    /// </summary>
    private bool _takesText;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Text(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Has the system compose text only while a field wants it, since that may bring up a keyboard.</summary>
    public void FollowKeyboardTarget()
    {
        // The "is not null" test binds first, so this compares two booleans, and SDL is called
        // only when they differ.
        if (_takesText != input.KeyboardTarget is not null)
        {
            _takesText = !_takesText;
            _ = _takesText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    /// <summary>
    /// Null for keys that type characters, which Press then drops because their text comes
    /// separately.
    /// </summary>
    private static Key? Translate(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private void Press(in SDL_KeyboardEvent press)
    {
        if (_takesText && press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
        {
            // Line breaks become spaces, so "a\r\nb" is entered as "a b".
            input.Text((SDL_GetClipboardText() ?? "").ReplaceLineEndings(" "));
        }
        else if (Translate(press.key) is { } key && !(press.repeat && key is Key.Back or Key.Enter))
        {
            input.KeyDown(key);
        }
    }
}
