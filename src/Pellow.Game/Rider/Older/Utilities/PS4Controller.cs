/*
 * Polls the gamepad in each frame and turns its state into events, so a listener hears of a held
 * control again and again, not once per change. OnFrame pairs each control with a name and an
 * event and hands them to a helper. Triggers are rescaled first and then take the same path as
 * sticks, while buttons have their own. No state is kept between frames.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Older.Utilities;

/// <summary>Raises an event, in every frame, for each axis of a gamepad that is off its rest and each button that is held.</summary>
public sealed class PS4Controller : Component
{
    private const float TriggerAtRest = -1;

    /// <summary>Logs whatever is raised.</summary>
    public bool showDebug = true;

    /// <summary>Each gets the axis's name and its value, from -1 to 1.</summary>
    public event Action<string, float>? m_LeftStickX, m_LeftStickY, m_RightStickX, m_RightStickY, m_DPadX, m_DPadY, m_L2Axis, m_R2Axis;

    /// <summary>Each gets the button's name.</summary>
    public event Action<string>? m_Square, m_X, m_Circle, m_Triangle, m_L1, m_L2Button, m_L3, m_R1, m_R2Button, m_R3;

    /// <inheritdoc cref="m_Square"/>
    public event Action<string>? m_PS, m_Pad, m_Share, m_Options;

    protected override void OnFrame()
    {
        Axis("LeftStickX", Gamepads.Stick.X, m_LeftStickX);
        Axis("LeftStickY", Gamepads.Stick.Y, m_LeftStickY);
        Axis("RightStickX", Gamepads.Axis(GamepadAxis.RightStickX), m_RightStickX);
        Axis("RightStickY", Gamepads.Axis(GamepadAxis.RightStickY), m_RightStickY);
        Axis("DPadX", Gamepads.Pad.X, m_DPadX);
        Axis("DPadY", Gamepads.Pad.Y, m_DPadY);
        Trigger("L2Axis", GamepadAxis.LeftTrigger, m_L2Axis);
        Trigger("R2Axis", GamepadAxis.RightTrigger, m_R2Axis);

        Button("Square", GamepadButton.West, m_Square);
        Button("X", GamepadButton.South, m_X);
        Button("Circle", GamepadButton.East, m_Circle);
        Button("Triangle", GamepadButton.North, m_Triangle);
        Button("L1", GamepadButton.LeftShoulder, m_L1);
        Button("L2Button", GamepadButton.LeftTrigger, m_L2Button);
        Button("L3", GamepadButton.LeftStick, m_L3);
        Button("R1", GamepadButton.RightShoulder, m_R1);
        Button("R2Button", GamepadButton.RightTrigger, m_R2Button);
        Button("R3", GamepadButton.RightStick, m_R3);
        Button("PS", GamepadButton.Guide, m_PS);
        Button("Pad", GamepadButton.Touchpad, m_Pad);
        Button("Share", GamepadButton.Back, m_Share);
        Button("Options", GamepadButton.Start, m_Options);
    }

    private void Trigger(string name, GamepadAxis trigger, Action<string, float>? moved)
    {
        // Stretches the reading so that 0 becomes -1, 0.75 becomes 0.5 and 1 stays 1.
        var value = float.Lerp(TriggerAtRest, 1, Gamepads.Axis(trigger));
        // A released trigger stands at -1, which Axis would pass on as movement, so it is dropped
        // here.
        if (value > TriggerAtRest)
            Axis(name, value, moved);
    }

    private void Axis(string name, float value, Action<string, float>? moved)
    {
        // The smallest positive float, so in effect only zero is dropped. There is no dead zone: a
        // stick resting at 0.01 still raises its event.
        if (MathF.Abs(value) <= float.Epsilon)
            return;
        if (showDebug)
            Log.Info($"{name}: {value}");
        // Null while nobody has subscribed, though the value has been logged by then.
        moved?.Invoke(name, value);
    }

    private void Button(string name, GamepadButton button, Action<string>? held)
    {
        if (!Keys.IsHeld(button.ToKey()))
            return;
        if (showDebug)
            Log.Info(name);
        held?.Invoke(name);
    }
}
