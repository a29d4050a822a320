/*
 * Stores for each named button whether it is held and the frames of its last press and release.
 * WentDown and WentUp compare those with Clock.FrameNumber, so they turn false by themselves when
 * the frame number moves on.
 */
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Input;

/// <summary>Named buttons and axes that on-screen controls set and game code reads like keys. A null name is never pressed.</summary>
public static class VirtualControls
{
    private static readonly Dictionary<string, ButtonState> Buttons = [];
    private static readonly Dictionary<string, float> Axes = [];

    public static bool IsHeld(string? button) => StateOf(button).Held;

    public static bool WentDown(string? button) => StateOf(button).DownFrame == Clock.FrameNumber;

    public static bool WentUp(string? button) => StateOf(button).UpFrame == Clock.FrameNumber;

    public static void Press(string? button)
    {
        // A press while the button is already held changes nothing, so WentDown is not renewed by
        // a control that calls this in every frame.
        if (button is not null && !IsHeld(button))
            Buttons[button] = StateOf(button) with { Held = true, DownFrame = Clock.FrameNumber };
    }

    public static void Release(string? button)
    {
        if (button is not null && IsHeld(button))
            Buttons[button] = StateOf(button) with { Held = false, UpFrame = Clock.FrameNumber };
    }

    public static float Axis(string axis) => Axes.GetValueOrDefault(axis);

    public static void SetAxis(string axis, float value) => Axes[axis] = value;

    internal static void Reset()
    {
        Buttons.Clear();
        Axes.Clear();
    }

    private static ButtonState StateOf(string? button) => button is null ? default : Buttons.GetValueOrDefault(button);

    /// <summary>
    /// A null frame equals no frame number, so the default state of an unknown button is neither
    /// down nor up.
    /// </summary>
    private readonly record struct ButtonState(bool Held, long? DownFrame, long? UpFrame);
}
