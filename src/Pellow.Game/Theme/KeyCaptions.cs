using Pellow.Engine.Input;

namespace Pellow.Game.Theme;

/// <summary>Keys and gamepad buttons as they are marked on the real thing.</summary>
public static class KeyCaptions
{
    /// <summary>In the order of <see cref="GamepadButton"/>.</summary>
    private static readonly string[] Buttons =
        ["A", "B", "X", "Y", "LB", "RB", "Back", "Start", "LS", "RS", "LT", "RT", "↑", "↓", "←", "→", "Home", "Pad"];

    public static string Of(Key key) => key switch
    {
        Key.None => "–",
        Key.UpArrow => "↑",
        Key.DownArrow => "↓",
        Key.LeftArrow => "←",
        Key.RightArrow => "→",
        Key.Return => "Enter",
        >= Key.Alpha0 and <= Key.Alpha9 => ((char)key).ToString(),
        _ when key.ToGamepadButton() is { } button && (int)button < Buttons.Length => Buttons[(int)button],
        _ => key.Name(),
    };
}
