using Pellow.Engine.Input;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Controls;

/// <summary>What the player asks of the rider: sampled once per frame, and read by the physics steps that follow.</summary>
public sealed class RideInput
{
    private const float AxisThreshold = 0.5f;

    /// <summary>Lean back and forward; off the bike, roll.</summary>
    public bool Left_key, Right_key;

    /// <summary>Pedal, and brake or reverse; off the bike, walk.</summary>
    public bool Up_key, Down_key;

    /// <summary>Down was pressed, or released, in this frame.</summary>
    public bool Down_key_down, Down_key_up;

    /// <summary>Grip.</summary>
    public bool Shift_key;

    /// <summary>The jump action is held, and was pressed in this frame.</summary>
    public bool Brake_key, Brake_key_j;

    /// <summary>Eject was pressed in this frame.</summary>
    public bool Eject_key;

    public bool AnyHeld => Left_key || Right_key || Up_key || Down_key || Shift_key || Brake_key;

    public void Clear() => Left_key = Right_key = Up_key = Down_key = Shift_key = Brake_key = Brake_key_j = Eject_key = false;

    public void Sample(KeySet keys)
    {
        var (left, right) = (Sources(keys.left_b, Actions.Left, Actions.LeftG), Sources(keys.right_b, Actions.Right, Actions.RightG));
        Left_key = left.IsHeld || Gamepads.Stick.X < -GameInput.DeadZone || (GB.load_control && GameInput.gameInput.GetLeft());
        Right_key = right.IsHeld || Gamepads.Stick.X > GameInput.DeadZone || (GB.load_control && GameInput.gameInput.GetRight());
        Up_key = Sources(keys.up_b, Actions.Acceleration, Actions.AccelerationG).IsHeld;

        var down = Sources(keys.down_b, Actions.Brake, Actions.BrakeG);
        (Down_key, Down_key_down, Down_key_up) = (down.IsHeld, down.WentDown, down.WentUp);

        var jump = Sources(keys.brake_b, Actions.Jump, Actions.JumpG);
        var shoulderJump = !GB.load_control && Keys.WentDown(GamepadButton.RightShoulder.ToKey());
        (Brake_key, Brake_key_j) = (jump.IsHeld || shoulderJump, jump.WentDown || shoulderJump);

        // The grip has no binding, so its fixed key counts either way.
        Shift_key = new Source(keys.shift_b.Name, keys.shift_b.Key, GamepadButton.LeftShoulder.ToKey()).IsHeld;
        Eject_key = GB.load_control
            ? Sources(default, Actions.Eject, Actions.EjectG).WentDown
            : new Source(null, Key.Z, GamepadButton.West.ToKey()).WentDown;
        if (join.upal)
            AddStick();
    }

    /// <summary>Counts the on-screen stick as the four directions too.</summary>
    public void AddStick()
    {
        var (across, along) = (VirtualControls.Axis(VirtualButtons.Horizontal), VirtualControls.Axis(VirtualButtons.Vertical));
        Right_key |= across > AxisThreshold;
        Left_key |= across < -AxisThreshold;
        Up_key |= along > AxisThreshold;
        Down_key |= along < -AxisThreshold;
    }

    private static Source Sources(NamedKey fixedKey, string action, string gamepadAction) => GB.load_control
        ? new(fixedKey.Name, GameInput.gameInput.FindKey(action), GameInput.gameInput.FindKey(gamepadAction))
        : new(fixedKey.Name, fixedKey.Key, Key.None);

    private readonly record struct Source(string? Button, Key Key, Key GamepadKey)
    {
        public bool IsHeld => VirtualControls.IsHeld(Button) || Keys.IsHeld(Key) || Keys.IsHeld(GamepadKey);

        public bool WentDown => VirtualControls.WentDown(Button) || Keys.WentDown(Key) || Keys.WentDown(GamepadKey);

        public bool WentUp => VirtualControls.WentUp(Button) || Keys.WentUp(Key) || Keys.WentUp(GamepadKey);
    }
}
