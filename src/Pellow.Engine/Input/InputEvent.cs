namespace Pellow.Engine.Input;

/// <summary>Something the player did, as the host reports it to <see cref="InputQueue"/>. Positions are pixels from the bottom left.</summary>
public abstract record InputEvent
{
    /// <summary>A key or mouse button. Reporting a held key as down again is the keyboard's auto-repeat.</summary>
    public sealed record KeyChanged(Key Key, bool Down) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record MouseMoved(Vector2 Position) : InputEvent;

    /// <summary>In notches; y is positive away from the player.</summary>
    public sealed record WheelTurned(Vector2 Notches) : InputEvent;

    /// <summary>A real finger touches at this position, or was lifted there.</summary>
    public sealed record FingerChanged(long Id, Vector2 Position, bool Touching) : InputEvent;

    /// <summary>Gamepads are numbered from 1 to 8. A null name means that the gamepad was unplugged.</summary>
    public sealed record GamepadPlugged(int Gamepad, string? Name) : InputEvent;

    public sealed record GamepadButtonChanged(int Gamepad, GamepadButton Button, bool Down) : InputEvent;

    /// <summary>The left stick, each axis from -1 to 1; negative y is up.</summary>
    public sealed record StickMoved(int Gamepad, Vector2 Position) : InputEvent;

    public sealed record AxisMoved(int Gamepad, GamepadAxis Axis, float Value) : InputEvent;

    /// <summary>The window lost the keyboard: everything that is held is let go.</summary>
    public sealed record FocusLost : InputEvent;
}
