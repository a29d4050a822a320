namespace Pellow.Engine.Input;

/// <summary>The connected gamepads, read as one: their buttons are keys (see <see cref="KeyCodes"/>), their axes are here.</summary>
public static class Gamepads
{
    // All are indexed by the gamepad's number, which starts at 1.
    private static readonly string?[] PadNames = new string?[KeyCodes.MostGamepads + 1];
    private static readonly Vector2[] Sticks = new Vector2[KeyCodes.MostGamepads + 1];
    private static readonly Vector4[] Axes = new Vector4[KeyCodes.MostGamepads + 1];

    public static IReadOnlyList<string> Names => [.. PadNames.OfType<string>()];

    /// <summary>The left stick that is pushed the furthest; negative y is up.</summary>
    public static Vector2 Stick
    {
        get
        {
            var furthest = Vector2.Zero;
            foreach (var stick in Sticks)
                furthest = stick.LengthSquared() > furthest.LengthSquared() ? stick : furthest;
            return furthest;
        }
    }

    /// <summary>The direction pad, each axis -1, 0 or 1; negative y is up.</summary>
    public static Vector2 Pad => new(
        Held(GamepadButton.PadRight) - Held(GamepadButton.PadLeft), Held(GamepadButton.PadDown) - Held(GamepadButton.PadUp));

    /// <summary>An axis by its name; an unknown one reads 0.</summary>
    public static float Axis(string name) => name switch
    {
        "L_XAxis_0" => Stick.X,
        "L_YAxis_0" => Stick.Y,
        "DPad_XAxis_0" => Pad.X,
        "DPad_YAxis_0" => Pad.Y,
        _ => 0,
    };

    /// <summary>The axis of the gamepad on which it is pushed the furthest.</summary>
    public static float Axis(GamepadAxis axis)
    {
        var furthest = 0f;
        foreach (var axes in Axes)
            furthest = MathF.MaxMagnitude(furthest, axes[(int)axis]);
        return furthest;
    }

    internal static void Plug(int gamepad, string? name)
    {
        if (!IsKnown(gamepad))
            return;
        PadNames[gamepad] = name;
        (Sticks[gamepad], Axes[gamepad]) = (default, default);
        foreach (var button in Enum.GetValues<GamepadButton>())
            SetButton(gamepad, button, down: false);
    }

    internal static void SetButton(int gamepad, GamepadButton button, bool down)
    {
        if (!IsKnown(gamepad))
            return;
        Keys.Set(button.ToKey(gamepad), down);
        var onAny = false;
        for (var other = 1; other <= KeyCodes.MostGamepads; other++)
            onAny |= Keys.IsHeld(button.ToKey(other));
        if (onAny != Keys.IsHeld(button.ToKey()))
            Keys.Set(button.ToKey(), onAny);
    }

    internal static void SetStick(int gamepad, Vector2 position)
    {
        if (IsKnown(gamepad))
            Sticks[gamepad] = position;
    }

    internal static void SetAxis(int gamepad, GamepadAxis axis, float value)
    {
        if (IsKnown(gamepad))
            Axes[gamepad][(int)axis] = value;
    }

    internal static void CentreSticks()
    {
        Array.Clear(Sticks);
        Array.Clear(Axes);
    }

    internal static void Reset()
    {
        Array.Clear(PadNames);
        CentreSticks();
    }

    private static bool IsKnown(int gamepad) => gamepad is >= 1 and <= KeyCodes.MostGamepads;

    private static int Held(GamepadButton button) => Keys.IsHeld(button.ToKey()) ? 1 : 0;
}
