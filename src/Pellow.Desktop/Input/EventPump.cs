/*
 * Drains SDL's waiting events and turns those the engine cares about into messages on InputQueue.
 * DesktopWindow owns one pump, calls Pump at the start of each RunFrame and closes when it returns
 * false. Handle sorts the events by type: keys and mouse buttons go through KeyMap, pointer
 * positions become pixels counted from the bottom left, and gamepad events go to GamepadSlots,
 * which posts messages of its own. Event types without a case are dropped.
 */
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using SDL;
using static Pellow.Engine.Input.InputEvent;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pellow.Desktop.Input;

/// <summary>Passes SDL's events on to the engine's input queue.</summary>
internal sealed unsafe class EventPump : IDisposable
{
    private readonly SDL_Window* window;
    private readonly GamepadSlots gamepads = new();

    public EventPump(SDL_Window* window)
    {
        this.window = window;
        X11ClickFilter.Install();
        // A failure is only logged, so keyboard, mouse and touch work on without gamepads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    /// <summary>Handles every waiting event; false when one of them asks the game to end.</summary>
    public bool Pump()
    {
        // A request to end does not stop the loop; the events queued behind it are still handled.
        var goesOn = true;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            goesOn &= next.Type is not (SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED);
            Handle(next);
        }
        return goesOn;
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// KeyMap answers Key.None for what the engine has no number for, and it is dropped here so
    /// that callers need not check.
    /// </summary>
    private static void PostKey(Key key, bool down)
    {
        if (key != Key.None)
            InputQueue.Post(new KeyChanged(key, down));
    }

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                PostKey(KeyMap.FromKey(next.key.key), next.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Post(new TextTyped(next.text.GetText() ?? ""));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PostMouse(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The position goes first, so that the engine knows where the pointer is before it
                // hears of the press.
                PostMouse(next.button.x, next.button.y);
                PostKey(KeyMap.FromMouseButton(next.button.button), next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Post(new WheelTurned(new(next.wheel.x, next.wheel.y)));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PostFinger(next.tfinger, touching: next.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL also sends this for gamepads that were connected before the start, so they
                // need no search of their own.
                gamepads.Plug(next.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.Unplug(next.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                gamepads.Report(next.gbutton);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                gamepads.Report(next.gaxis);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.Post(new FocusLost());
                break;
        }
    }

    /// <summary>SDL gives the mouse in points from the top left.</summary>
    private void PostMouse(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        // Both terms must be in pixels before y is turned over: at density 2 in a window 1440
        // pixels high, y = 100 becomes 1440 - 200 = 1240.
        InputQueue.Post(new MouseMoved(new(x * density, Window.Size.Y - y * density)));
    }

    /// <summary>Fingers on a touchpad already move the mouse; only those on a screen count.</summary>
    private static void PostFinger(in SDL_TouchFingerEvent finger, bool touching)
    {
        // SDL gives fingers as fractions of the window, so no density is needed: (0.25, 0.25) in
        // 1280 by 720 becomes (320, 540).
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            InputQueue.Post(new FingerChanged((long)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * Window.Size, touching));
    }
}
