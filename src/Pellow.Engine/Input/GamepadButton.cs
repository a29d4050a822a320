namespace Pellow.Engine.Input;

/// <summary>A gamepad's buttons by their numbers. The face buttons are named for where they lie; a pulled trigger counts as pressed.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    Back,
    Start,
    LeftStick,
    RightStick,
    LeftTrigger,
    RightTrigger,
    PadUp,
    PadDown,
    PadLeft,
    PadRight,
    Guide,
    Touchpad,
}
