using Pellow.Engine.Input;
using static Pellow.Engine.Input.InputEvent;

namespace Pellow.Engine.Hosting;

// The player's hands. Everything goes through the input queue, as a window's events do; positions are pixels from the bottom left.
public partial class HeadlessDriver
{
    /// <summary>Posts the events and runs until all of them have had their frame.</summary>
    public void Do(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
            InputQueue.Post(inputEvent);
        do
            Step();
        while (!InputQueue.IsEmpty);
    }

    /// <summary>Puts the key down from the next frame on, without running one.</summary>
    public void Hold(Key key) => InputQueue.Post(new KeyChanged(key, Down: true));

    /// <summary>Lets the key go from the next frame on, without running one.</summary>
    public void Release(Key key) => InputQueue.Post(new KeyChanged(key, Down: false));

    /// <summary>Holds the key for this much real time.</summary>
    public void Hold(Key key, float seconds)
    {
        Hold(key);
        Run(seconds);
        Release(key);
    }

    /// <summary>Presses the keys in order and lets them go: <c>Press(Key.LeftControl, Key.C)</c>.</summary>
    public void Press(params Key[] keys) =>
        Do([.. keys.Select(key => new KeyChanged(key, Down: true)), .. Enumerable.Reverse(keys).Select(key => new KeyChanged(key, Down: false))]);

    /// <summary>Presses and lets go a button of the first gamepad.</summary>
    public void Press(GamepadButton button) => Do(new GamepadButtonChanged(1, button, Down: true), new GamepadButtonChanged(1, button, Down: false));

    public void Type(string text) => Do(new TextTyped(text));

    public void MoveMouse(Vector2 position) => Do(new MouseMoved(position));

    public void ClickAt(Vector2 position, Key button = Key.Mouse0) =>
        Do(new MouseMoved(position), new KeyChanged(button, Down: true), new KeyChanged(button, Down: false));

    /// <summary>Drags the mouse along the path, taking several frames for each stretch.</summary>
    public void Drag(params ReadOnlySpan<Vector2> path) => Drag(Key.Mouse0, path);

    /// <inheritdoc cref="Drag(ReadOnlySpan{Vector2})"/>
    public void Drag(Key button, params ReadOnlySpan<Vector2> path)
    {
        const int FramesPerStretch = 8;
        Do(new MouseMoved(path[0]), new KeyChanged(button, Down: true));
        for (var i = 1; i < path.Length; i++)
        {
            for (var frame = 1; frame <= FramesPerStretch; frame++)
                MoveMouse(Vector2.Lerp(path[i - 1], path[i], (float)frame / FramesPerStretch));
        }
        Do(new KeyChanged(button, Down: false));
    }

    public void TurnWheel(float notches) => Do(new WheelTurned(new(0, notches)));

    /// <summary>Puts a real finger down at this position, or moves it there.</summary>
    public void Touch(int finger, Vector2 position) => Do(new FingerChanged(finger, position, Touching: true));

    public void Lift(int finger, Vector2 position) => Do(new FingerChanged(finger, position, Touching: false));
}
