using static Pellow.Engine.Input.InputEvent;

namespace Pellow.Engine.Input;

/// <summary>
/// Takes the host's events and applies them at the start of each frame. A key or finger changes at most once in a frame and the
/// events after a second change wait for the next, so a press and its release both count however close together they come.
/// </summary>
public static class InputQueue
{
    /// <summary>How far a stick must be pushed to count as steering.</summary>
    private const float StickThreshold = 0.5f;

    private static readonly Queue<InputEvent> Waiting = new();

    public static bool IsEmpty => Waiting.Count == 0;

    /// <summary>The latest press came from the keyboard or a gamepad, and the pointer has not moved since.</summary>
    public static bool SteeredByKeys { get; private set; }

    public static void Post(InputEvent inputEvent) => Waiting.Enqueue(inputEvent);

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        Mouse.BeginFrame();
        Fingers.BeginFrame();
        while (Waiting.TryPeek(out var next) && !MustWait(next))
            Apply(Waiting.Dequeue());
        MenuKeys.Update();
    }

    internal static void Reset()
    {
        Waiting.Clear();
        SteeredByKeys = false;
        Keys.Reset();
        Mouse.Reset();
        Fingers.Reset();
        Gamepads.Reset();
        VirtualControls.Reset();
        MenuKeys.Reset();
    }

    private static bool MustWait(InputEvent next) => next switch
    {
        KeyChanged key => Keys.Changed(key.Key),
        GamepadButtonChanged pad => Keys.Changed(pad.Button.ToKey(pad.Gamepad)),
        // A press or release is seen for a whole frame at the place where it happened.
        MouseMoved => Keys.Changed(Key.Mouse0) || Keys.Changed(Key.Mouse1) || Keys.Changed(Key.Mouse2),
        FingerChanged finger => Fingers.Changed(finger.Id),
        _ => false,
    };

    private static void Apply(InputEvent next)
    {
        switch (next)
        {
            case KeyChanged key:
                if (key.Down)
                    SteeredByKeys = key.Key is not (Key.Mouse0 or Key.Mouse1 or Key.Mouse2);
                Keys.Set(key.Key, key.Down);
                if (key.Key == Key.Mouse0)
                    Fingers.Set(Fingers.MouseId, Mouse.Position, key.Down);
                break;
            case TextTyped typed:
                Keys.Type(typed.Text);
                break;
            case MouseMoved moved:
                SteeredByKeys &= moved.Position == Mouse.Position;
                Mouse.MoveTo(moved.Position);
                if (Keys.IsHeld(Key.Mouse0))
                    Fingers.Set(Fingers.MouseId, moved.Position, touching: true);
                break;
            case WheelTurned wheel:
                SteeredByKeys = false;
                Mouse.Wheel += wheel.Notches;
                break;
            case FingerChanged finger:
                SteeredByKeys = false;
                Fingers.Set(finger.Id, finger.Position, finger.Touching);
                break;
            case GamepadPlugged pad:
                Gamepads.Plug(pad.Gamepad, pad.Name);
                break;
            case GamepadButtonChanged pad:
                SteeredByKeys |= pad.Down;
                Gamepads.SetButton(pad.Gamepad, pad.Button, pad.Down);
                break;
            case StickMoved stick:
                SteeredByKeys |= stick.Position.Length() > StickThreshold;
                Gamepads.SetStick(stick.Gamepad, stick.Position);
                break;
            case AxisMoved moved:
                Gamepads.SetAxis(moved.Gamepad, moved.Axis, moved.Value);
                break;
            case FocusLost:
                Keys.ReleaseAll();
                Fingers.LiftAll();
                Gamepads.CentreSticks();
                break;
        }
    }
}
