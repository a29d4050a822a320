/*
 * Turns a key into the short caption shown for it, through one switch that goes from named keys to
 * ranges, then gamepad buttons, then the key's own name.
 */
using Pellow.Engine.Input;

namespace Pellow.Game.Theme;

/// <summary>Keys and gamepad buttons as they are marked on the real thing.</summary>
public static class KeyCaptions
{
    /// <summary>In the order of <see cref="GamepadButton"/>.</summary>
    private static readonly string[] Buttons =
        ["A", "B", "X", "Y", "LB", "RB", "Back", "Start", "LS", "RS", "LT", "RT", "↑", "↓", "←", "→", "Home", "Pad"];

    /// <summary>
    /// The first matching arm wins. Keypad digits count from Keypad0, so Keypad7 gives "Num 7";
    /// top-row digits and punctuation are cast to char, which relies on their Key values being
    /// character codes. A gamepad button indexes Buttons, so 4 gives "LB", and an index of 18 or
    /// more falls through to Name.
    /// </summary>
    public static string Of(Key key) => key switch
    {
        Key.None => "–",
        Key.UpArrow => "↑",
        Key.DownArrow => "↓",
        Key.LeftArrow => "←",
        Key.RightArrow => "→",
        Key.Return or Key.KeypadEnter => "Enter",
        Key.Escape => "Esc",
        Key.Delete => "Del",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        Key.LeftAlt or Key.RightAlt => "Alt",
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        Key.CapsLock => "Caps Lock",
        Key.Mouse0 => "Left click",
        Key.Mouse1 => "Right click",
        Key.Mouse2 => "Middle click",
        >= Key.Keypad0 and <= Key.Keypad9 => $"Num {key - Key.Keypad0}",
        >= Key.Alpha0 and <= Key.Alpha9 => ((char)key).ToString(),
        // Punctuation shows as itself.
        >= Key.Exclaim and <= Key.Slash or >= Key.Colon and <= Key.At or >= Key.LeftBracket and <= Key.BackQuote => ((char)key).ToString(),
        _ when key.ToGamepadButton() is { } button && (int)button < Buttons.Length => Buttons[(int)button],
        _ => key.Name(),
    };
}
