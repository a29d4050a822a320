namespace Pellow.Engine.Input;

/// <summary>The whole numbering of keys, mouse buttons and gamepad buttons.</summary>
public static class KeyCodes
{
    internal const int MostGamepads = 8;
    internal const int Count = FirstGamepadCode + (MostGamepads + 1) * ButtonsPerGamepad;

    private const int FirstGamepadCode = 330;
    private const int ButtonsPerGamepad = 20;

    /// <summary>Every code in ascending order.</summary>
    public static IReadOnlyList<Key> All { get; } =
        [.. Enum.GetValues<Key>(), .. Enumerable.Range(FirstGamepadCode, Count - FirstGamepadCode).Select(code => (Key)code)];

    /// <summary>The code of this button on gamepad 1 to 8, or on any gamepad for 0.</summary>
    public static Key ToKey(this GamepadButton button, int gamepad = 0) => (Key)(FirstGamepadCode + gamepad * ButtonsPerGamepad + (int)button);

    /// <summary>The gamepad button that a code stands for, if it does.</summary>
    public static GamepadButton? ToGamepadButton(this Key key) =>
        (int)key is >= FirstGamepadCode and < Count ? (GamepadButton)(((int)key - FirstGamepadCode) % ButtonsPerGamepad) : null;

    /// <summary>The code's name, such as "LeftArrow" or "Joystick2Button5"; its digits when it has none.</summary>
    public static string Name(this Key key)
    {
        if (key.ToGamepadButton() is not { } button)
            return key.ToString();
        var gamepad = ((int)key - FirstGamepadCode) / ButtonsPerGamepad;
        return gamepad == 0 ? $"JoystickButton{(int)button}" : $"Joystick{gamepad}Button{(int)button}";
    }
}
