using Pellow.Engine.Input;

namespace Pellow.Game.Rider.Controls;

// The gamepad's left stick and direction pad, read as one. Negative y is up.
public sealed partial class GameInput
{
    /// <summary>A stick counts as pushed beyond this.</summary>
    public const float DeadZone = 0.15f;

    // Whether each direction was pushed when it was last asked for.
    private bool stickDownLastUp, stickDownLastDown, stickDownLastLeft, stickDownLastRight;

    public bool GetLeft() => IsPushed(-Vector2.UnitX);

    public bool GetRight() => IsPushed(Vector2.UnitX);

    /// <summary>True only for the first call that sees the direction pushed.</summary>
    public bool GetDpadUp() => IsNewlyPushed(-Vector2.UnitY, ref stickDownLastUp);

    /// <inheritdoc cref="GetDpadUp"/>
    public bool GetDpadDown() => IsNewlyPushed(Vector2.UnitY, ref stickDownLastDown);

    /// <inheritdoc cref="GetDpadUp"/>
    public bool GetDpadLeft() => IsNewlyPushed(-Vector2.UnitX, ref stickDownLastLeft);

    /// <inheritdoc cref="GetDpadUp"/>
    public bool GetDpadRight() => IsNewlyPushed(Vector2.UnitX, ref stickDownLastRight);

    private static bool IsPushed(Vector2 direction) =>
        Vector2.Dot(Gamepads.Stick, direction) > DeadZone || Vector2.Dot(Gamepads.Pad, direction) > 0;

    private static bool IsNewlyPushed(Vector2 direction, ref bool wasPushed)
    {
        var isNew = IsPushed(direction) && !wasPushed;
        wasPushed = IsPushed(direction);
        return isNew;
    }
}
