using Pellow.Engine.Input;
using SDL;
using static SDL.SDL_Keycode;

namespace Pellow.Desktop.Input;

/// <summary>SDL's keys and mouse buttons in the engine's numbering.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<SDL_Keycode, Key> Named = new()
    {
        [SDLK_UP] = Key.UpArrow,
        [SDLK_DOWN] = Key.DownArrow,
        [SDLK_LEFT] = Key.LeftArrow,
        [SDLK_RIGHT] = Key.RightArrow,
        [SDLK_INSERT] = Key.Insert,
        [SDLK_HOME] = Key.Home,
        [SDLK_END] = Key.End,
        [SDLK_PAGEUP] = Key.PageUp,
        [SDLK_PAGEDOWN] = Key.PageDown,
        [SDLK_KP_0] = Key.Keypad0,
        [SDLK_KP_PERIOD] = Key.KeypadPeriod,
        [SDLK_KP_DIVIDE] = Key.KeypadDivide,
        [SDLK_KP_MULTIPLY] = Key.KeypadMultiply,
        [SDLK_KP_MINUS] = Key.KeypadMinus,
        [SDLK_KP_PLUS] = Key.KeypadPlus,
        [SDLK_KP_ENTER] = Key.KeypadEnter,
        [SDLK_KP_EQUALS] = Key.KeypadEquals,
        [SDLK_NUMLOCKCLEAR] = Key.Numlock,
        [SDLK_CAPSLOCK] = Key.CapsLock,
        [SDLK_SCROLLLOCK] = Key.ScrollLock,
        [SDLK_LSHIFT] = Key.LeftShift,
        [SDLK_RSHIFT] = Key.RightShift,
        [SDLK_LCTRL] = Key.LeftControl,
        [SDLK_RCTRL] = Key.RightControl,
        [SDLK_LALT] = Key.LeftAlt,
        [SDLK_RALT] = Key.RightAlt,
        [SDLK_LGUI] = Key.LeftMeta,
        [SDLK_RGUI] = Key.RightMeta,
        [SDLK_MODE] = Key.AltGr,
        [SDLK_CLEAR] = Key.Clear,
        [SDLK_PAUSE] = Key.Pause,
        [SDLK_HELP] = Key.Help,
        [SDLK_PRINTSCREEN] = Key.Print,
        [SDLK_SYSREQ] = Key.SysReq,
        [SDLK_APPLICATION] = Key.Menu,
        [SDLK_MENU] = Key.Menu,
    };

    /// <summary><see cref="Key.None"/> for a key that the engine has no number for.</summary>
    public static Key FromKey(SDL_Keycode code) => code switch
    {
        // Both number the keys that type an ASCII character by that character.
        <= SDLK_DELETE when Enum.IsDefined((Key)code) => (Key)code,
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        >= SDLK_F13 and <= SDLK_F15 => Key.F13 + (int)(code - SDLK_F13),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Keypad1 + (int)(code - SDLK_KP_1),
        _ => Named.GetValueOrDefault(code),
    };

    /// <summary>SDL counts left, middle, right from 1; the engine counts left, right, middle from 0.</summary>
    public static Key FromMouseButton(int button) => button switch
    {
        2 => Key.Mouse2,
        3 => Key.Mouse1,
        >= 1 and <= 7 => Key.Mouse0 + (button - 1),
        _ => Key.None,
    };
}
