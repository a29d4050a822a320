using Pellow.Engine.Input;

namespace Pellow.Game.Rider.Controls;

// The gamepad's left stick and direction pad, read as one. Negative y is up.
public sealed partial class GameInput
{
    /// <summary>A stick counts as pushed beyond this.</summary>
    public const float DeadZone = 0.15f;

    private const string PlayStationPad = "Sony Computer Entertainment Wireless Controller";

    /// <summary>The kind of the gamepad that was connected first when the service was created: 1 for its kind, 0 for the others.</summary>
    public int Xbox_One_Controller, PS4_Controller, Xbox_360_Controller, other_Controller;

    /// <summary>What each edge test answered last.</summary>
    public bool use_up, use_down, use_left, use_right;

    // Whether each direction was pushed when it was last asked for.
    private bool stickDownLastUp, stickDownLastDown, stickDownLastLeft, stickDownLastRight;

    public bool GetLeft() => IsPushed(-Vector2.UnitX);

    public bool GetRight() => IsPushed(Vector2.UnitX);

    /// <summary>True only for the first call that sees the direction pushed.</summary>
    public bool GetDpadUp() => use_up = IsNewlyPushed(-Vector2.UnitY, ref stickDownLastUp);

    /// <inheritdoc cref="GetDpadUp"/>
    public bool GetDpadDown() => use_down = IsNewlyPushed(Vector2.UnitY, ref stickDownLastDown);

    /// <inheritdoc cref="GetDpadUp"/>
    public bool GetDpadLeft() => use_left = IsNewlyPushed(-Vector2.UnitX, ref stickDownLastLeft);

    /// <inheritdoc cref="GetDpadUp"/>
    public bool GetDpadRight() => use_right = IsNewlyPushed(Vector2.UnitX, ref stickDownLastRight);

    private void NoteGamepadKind()
    {
        if (Gamepads.Names is not [var first, ..])
            return;
        if (first == PlayStationPad)
            PS4_Controller = 1;
        else if (first.Contains("Xbox One", StringComparison.Ordinal))
            Xbox_One_Controller = 1;
        else if (first.Contains("Xbox 360", StringComparison.Ordinal))
            Xbox_360_Controller = 1;
        else
            other_Controller = 1;
    }

    private static bool IsPushed(Vector2 direction) =>
        Vector2.Dot(Gamepads.Stick, direction) > DeadZone || Vector2.Dot(Gamepads.Pad, direction) > 0;

    private static bool IsNewlyPushed(Vector2 direction, ref bool wasPushed)
    {
        var isNew = IsPushed(direction) && !wasPushed;
        wasPushed = IsPushed(direction);
        return isNew;
    }
}
