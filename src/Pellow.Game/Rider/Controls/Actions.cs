using Pellow.Engine.Input;

namespace Pellow.Game.Rider.Controls;

/// <summary>The names of the rider's actions, as the key-binding file has them. Each has a gamepad twin whose name ends in "G".</summary>
public static class Actions
{
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Acceleration = "Acceleration";
    public const string Brake = "Brake";
    public const string Jump = "Jump";
    public const string Eject = "Eject";

    public const string LeftG = "LeftG";
    public const string RightG = "RightG";
    public const string AccelerationG = "AccelerationG";
    public const string BrakeG = "BrakeG";
    public const string JumpG = "JumpG";
    public const string EjectG = "EjectG";

    /// <summary>Every action with its default key: the keyboard's six, then the gamepad's.</summary>
    public static IReadOnlyList<(string Action, Key Key)> Defaults { get; } =
    [
        (Left, Key.LeftArrow),
        (Right, Key.RightArrow),
        (Acceleration, Key.UpArrow),
        (Brake, Key.DownArrow),
        (Jump, Key.Space),
        (Eject, Key.Z),
        (LeftG, GamepadButton.PadLeft.ToKey()),
        (RightG, GamepadButton.PadRight.ToKey()),
        (AccelerationG, GamepadButton.South.ToKey()),
        (BrakeG, GamepadButton.East.ToKey()),
        (JumpG, GamepadButton.RightShoulder.ToKey()),
        (EjectG, GamepadButton.West.ToKey()),
    ];

    /// <summary>None for a name that is no action.</summary>
    public static Key DefaultKey(string action) => Defaults.FirstOrDefault(binding => binding.Action == action).Key;
}
