namespace Pellow.Engine.Input;

/// <summary>
/// Keys and mouse buttons, by the numbers that the key-binding file stores. The codes of gamepad buttons follow from 330 on and have
/// no members here: see <see cref="KeyCodes"/>.
/// </summary>
public enum Key
{
    None = 0,
    Backspace = 8, Tab,
    Clear = 12, Return,
    Pause = 19,
    Escape = 27,
    Space = 32,
    Exclaim = 33, DoubleQuote, Hash, Dollar, Percent, Ampersand, Quote, LeftParen, RightParen, Asterisk, Plus, Comma, Minus, Period, Slash,
    Alpha0 = 48, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Colon = 58, Semicolon, Less, Equals, Greater, Question, At,
    LeftBracket = 91, Backslash, RightBracket, Caret, Underscore, BackQuote,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    LeftCurlyBracket = 123, Pipe, RightCurlyBracket, Tilde, Delete,
    Keypad0 = 256, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadPeriod = 266, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEnter, KeypadEquals,
    UpArrow = 273, DownArrow, RightArrow, LeftArrow, Insert, Home, End, PageUp, PageDown,
    F1 = 282, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12, F13, F14, F15,
    Numlock = 300, CapsLock, ScrollLock, RightShift, LeftShift, RightControl, LeftControl, RightAlt, LeftAlt,
    RightMeta = 309, LeftMeta, LeftWindows, RightWindows, AltGr,
    Help = 315, Print, SysReq, Break, Menu,
    Mouse0 = 323, Mouse1, Mouse2, Mouse3, Mouse4, Mouse5, Mouse6,
}
