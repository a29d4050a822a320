namespace Pellow.Engine.Input;

/// <summary>A gamepad's axes besides the left stick. The right stick's run from -1 to 1, with negative y up; a trigger's from 0 to 1.</summary>
public enum GamepadAxis
{
    RightStickX,
    RightStickY,
    LeftTrigger,
    RightTrigger,
}
