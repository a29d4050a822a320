/*
 * Keeps the open gamepads by SDL's id and translates their events into messages that carry a small
 * player-facing number instead. EventPump calls Plug and Unplug as gamepads come and go, and the
 * two Report methods for buttons and axes; reports from an id that Plug did not accept are
 * ignored. Each Pad remembers its left stick and its pulled triggers, because SDL reports one axis
 * at a time while the engine is told of whole stick positions and of trigger presses.
 */
using Pellow.Engine.Input;
using SDL;
using static Pellow.Engine.Input.InputEvent;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Pellow.Desktop.Input;

/// <summary>Gives each gamepad the lowest free number while it is plugged in, and reports what it does.</summary>
internal sealed unsafe class GamepadSlots
{
    private const int MostGamepads = 8;

    /// <summary>A stick at rest reads up to this much.</summary>
    private const float DeadZone = 0.2f;

    /// <summary>A trigger goes down past the first value and up below the second, so that it does not flutter in between.</summary>
    private const float TriggerDown = 0.4f, TriggerUp = 0.25f;

    /// <summary>
    /// A button missing from this table is dropped. The triggers are not in it because SDL reports
    /// them as axes; Pad.Pull makes presses of them.
    /// </summary>
    private static readonly Dictionary<SDL_GamepadButton, GamepadButton> Buttons = new()
    {
        [SDL_GAMEPAD_BUTTON_SOUTH] = GamepadButton.South,
        [SDL_GAMEPAD_BUTTON_EAST] = GamepadButton.East,
        [SDL_GAMEPAD_BUTTON_WEST] = GamepadButton.West,
        [SDL_GAMEPAD_BUTTON_NORTH] = GamepadButton.North,
        [SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = GamepadButton.LeftShoulder,
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = GamepadButton.RightShoulder,
        [SDL_GAMEPAD_BUTTON_BACK] = GamepadButton.Back,
        [SDL_GAMEPAD_BUTTON_START] = GamepadButton.Start,
        [SDL_GAMEPAD_BUTTON_LEFT_STICK] = GamepadButton.LeftStick,
        [SDL_GAMEPAD_BUTTON_RIGHT_STICK] = GamepadButton.RightStick,
        [SDL_GAMEPAD_BUTTON_DPAD_UP] = GamepadButton.PadUp,
        [SDL_GAMEPAD_BUTTON_DPAD_DOWN] = GamepadButton.PadDown,
        [SDL_GAMEPAD_BUTTON_DPAD_LEFT] = GamepadButton.PadLeft,
        [SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = GamepadButton.PadRight,
        [SDL_GAMEPAD_BUTTON_GUIDE] = GamepadButton.Guide,
        [SDL_GAMEPAD_BUTTON_TOUCHPAD] = GamepadButton.Touchpad,
    };

    /// <summary>
    /// Holds an entry from a successful Plug until Unplug, and so also decides which numbers are
    /// taken.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, Pad> pads = [];

    public void Plug(SDL_JoystickID id)
    {
        // With numbers 1 and 3 taken this gives 2; with all eight taken it gives 0, which no
        // gamepad has.
        var number = Enumerable.Range(1, MostGamepads).Except(pads.Values.Select(pad => pad.Number)).FirstOrDefault();
        // Opening comes last, so that a gamepad without a free number, or one already held, is not
        // opened and left without an entry to close it by.
        if (number == 0 || pads.ContainsKey(id) || SDL_OpenGamepad(id) is null)
            return;
        pads[id] = new Pad(number);
        InputQueue.Post(new GamepadPlugged(number, SDL_GetGamepadNameForID(id) ?? "Gamepad"));
    }

    public void Unplug(SDL_JoystickID id)
    {
        if (!pads.Remove(id, out var pad))
            return;
        // Only gamepads that Plug opened get this far, so each open is matched by one close.
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        // A null name tells the engine that the number is now empty, which is why Plug puts a word
        // in place of a missing name.
        InputQueue.Post(new GamepadPlugged(pad.Number, null));
    }

    public void Report(in SDL_GamepadButtonEvent change)
    {
        if (pads.TryGetValue(change.which, out var pad) && Buttons.TryGetValue(change.Button, out var button))
            InputQueue.Post(new GamepadButtonChanged(pad.Number, button, change.down));
    }

    /// <summary>
    /// Sticks are reported as tilt, with the dead zone taken off, but triggers as the plain value,
    /// since Pull has thresholds of its own.
    /// </summary>
    public void Report(in SDL_GamepadAxisEvent change)
    {
        if (!pads.TryGetValue(change.which, out var pad))
            return;
        var value = (float)change.value / short.MaxValue;
        // The dead zone is applied to the size alone and the sign put back afterwards, so both
        // directions behave alike. Each axis is treated by itself, not the stick's whole
        // deflection.
        var tilt = MathF.CopySign(Numbers.Progress(DeadZone, 1, MathF.Abs(value)), value);
        switch (change.Axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX:
                // The event brings only one axis; the other keeps its last value.
                pad.MoveStick(pad.Stick with { X = tilt });
                break;
            case SDL_GAMEPAD_AXIS_LEFTY:
                pad.MoveStick(pad.Stick with { Y = tilt });
                break;
            case SDL_GAMEPAD_AXIS_RIGHTX:
                pad.Move(GamepadAxis.RightStickX, tilt);
                break;
            case SDL_GAMEPAD_AXIS_RIGHTY:
                pad.Move(GamepadAxis.RightStickY, tilt);
                break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                pad.Move(GamepadAxis.LeftTrigger, value);
                pad.Pull(GamepadButton.LeftTrigger, value);
                break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                pad.Move(GamepadAxis.RightTrigger, value);
                pad.Pull(GamepadButton.RightTrigger, value);
                break;
        }
    }

    private sealed class Pad(int number)
    {
        private readonly HashSet<GamepadButton> pulled = [];

        public int Number => number;
        public Vector2 Stick { get; private set; }

        public void MoveStick(Vector2 position)
        {
            // Stick is updated within the message, so the next event for the other axis builds on
            // this position.
            if (position != Stick)
                InputQueue.Post(new StickMoved(number, Stick = position));
        }

        public void Move(GamepadAxis axis, float value) => InputQueue.Post(new AxisMoved(number, axis, value));

        public void Pull(GamepadButton trigger, float value)
        {
            // Add and Remove succeed only on a change, so each pull posts one press and one
            // release. Readings of 0.3, 0.45, 0.3 and 0.2 give nothing, down, nothing, up.
            if (value > TriggerDown && pulled.Add(trigger))
                InputQueue.Post(new GamepadButtonChanged(number, trigger, Down: true));
            else if (value < TriggerUp && pulled.Remove(trigger))
                InputQueue.Post(new GamepadButtonChanged(number, trigger, Down: false));
        }
    }
}
