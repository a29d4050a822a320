using Pellow.Engine.Scenes;

namespace Pellow.Engine.Input;

/// <summary>What works a menu, from keyboard and gamepad alike. Each is true for one frame; a held direction repeats.</summary>
public static class MenuKeys
{
    private const float StickThreshold = 0.6f;
    private const float FirstRepeatSeconds = 0.4f;
    private const float RepeatSeconds = 0.12f;

    private static Vector2 held;
    private static float nextRepeat;

    public static bool Submit => Keys.WentDown(Key.Return) || Keys.WentDown(Key.KeypadEnter) || Keys.WentDown(GamepadButton.South.ToKey());

    public static bool Cancel => Keys.WentDown(Key.Escape) || Keys.WentDown(GamepadButton.East.ToKey());

    /// <summary>The step asked for in this frame: one unit along one axis, y upward, or zero.</summary>
    public static Vector2 Step { get; private set; }

    /// <summary>Takes this frame's <see cref="Submit"/> for the caller, so that one press does one thing.</summary>
    public static bool ClaimSubmit() => Keys.Claim(Key.Return) | Keys.Claim(Key.KeypadEnter) | Keys.Claim(GamepadButton.South.ToKey());

    /// <summary>Takes this frame's <see cref="Cancel"/> for the caller, so that one press closes one thing.</summary>
    public static bool ClaimCancel() => Keys.Claim(Key.Escape) | Keys.Claim(GamepadButton.East.ToKey());

    internal static void Update()
    {
        var direction = HeldDirection();
        var changed = direction != held;
        Step = changed || Clock.RealNow >= nextRepeat ? direction : default;
        if (Step != default)
            nextRepeat = Clock.RealNow + (changed ? FirstRepeatSeconds : RepeatSeconds);
        held = direction;
    }

    /// <summary>The direction that is held now gives no more steps until it is pressed anew.</summary>
    internal static void StopRepeating() => nextRepeat = float.PositiveInfinity;

    internal static void Reset() => held = Step = default;

    private static Vector2 HeldDirection()
    {
        var pushed = Gamepads.Pad + Gamepads.Stick;
        if (Keys.IsHeld(Key.UpArrow) || pushed.Y < -StickThreshold)
            return Vector2.UnitY;
        if (Keys.IsHeld(Key.DownArrow) || pushed.Y > StickThreshold)
            return -Vector2.UnitY;
        if (Keys.IsHeld(Key.LeftArrow) || pushed.X < -StickThreshold)
            return -Vector2.UnitX;
        return Keys.IsHeld(Key.RightArrow) || pushed.X > StickThreshold ? Vector2.UnitX : default;
    }
}
