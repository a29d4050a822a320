/*
 * Drives the desktop window on a virtual X display and checks input, text, focus, resizing,
 * frames, the clipboard, gamepads and sound. The constructor starts the display, the window and
 * the driver in that order, and ends once a key press has come through. Tests send xdotool
 * commands or SDL calls and then run frames until the expected state holds, since such effects can
 * take some frames to arrive.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pellow.Engine.Audio;
using Pellow.Engine.Hosting;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Tools;
using SDL;
using static SDL.SDL3;

namespace Pellow.Desktop.Tests;

/// <summary>The real window under Xvfb.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly DesktopWindow window;
    private readonly HeadlessDriver run;
    private readonly string id;

    public WindowTests()
    {
        // Must come before the window is made, which connects to the display named here.
        setenv("DISPLAY", display.Name, overwrite: 1);
        window = new DesktopWindow();
        run = new HeadlessDriver(platform => platform with { Window = window });
        id = display.FindWindow();
        // Proves that the window has focus and receives keys before a test starts; the key is then
        // let go so that it does not stay held.
        Expect($"windowfocus --sync {id} keydown Left", () => Keys.IsHeld(Key.LeftArrow));
        Expect("keyup Left", () => !Keys.IsHeld(Key.LeftArrow));
    }

    public void Dispose()
    {
        // The window closes while its X server still runs.
        window.Dispose();
        display.Dispose();
        run.Dispose();
    }

    [Fact]
    public void It_passes_on_its_size_the_mouse_text_and_the_loss_of_focus()
    {
        Expect($"windowsize {id} 900 500", () => window.Size == new Vector2(900, 500));
        // The engine counts y from the bottom: 50 pixels below the top of a window 500 high is
        // 450. Button 3 is the right one, and click 4 turns the wheel upwards.
        Expect($"mousemove --window {id} 100 50 mousedown 3", () => Keys.IsHeld(Key.Mouse1) && Mouse.Position == new Vector2(100, 450));
        Expect("mouseup 3 click 4", () => Mouse.Wheel.Y == 1);

        var typed = "";
        window.TakesText = true;
        // Strokes are gathered over frames, as the letters may not all come in one. This works
        // because RunUntil asks the condition just once after each frame.
        Expect("type Hi!", () =>
        {
            window.TakesText = true;
            return (typed += string.Concat(Keys.Strokes.Select(stroke => stroke.Text))) == "Hi!";
        });

        Expect("keydown d", () => Keys.IsHeld(Key.D));
        Expect($"windowunmap {id}", () => !Keys.IsHeld(Key.D));
    }

    [Fact]
    public void A_frame_is_shown_at_once_with_time_to_spare_and_else_when_the_next_is_drawn()
    {
        var camera = new SceneObject("eye").Add(new Camera());
        uint Shown() => display.PixelAt(id, 10, 10);

        window.FrameRateLimit = 0;
        camera.Background = new(1, 0, 0);
        window.RunFrame();
        camera.Background = new(0, 0, 1);
        window.RunFrame();
        // Without a limit, the second call has drawn blue but red is still on screen. At 20 frames
        // a second each frame has 50 ms, and green shows after its own call.
        Assert.Equal(0xFF0000u, Shown());

        window.FrameRateLimit = 20;
        camera.Background = new(0, 1, 0);
        window.RunFrame();
        Assert.Equal(0x00FF00u, Shown());
    }

    [Fact]
    public void A_quick_click_that_the_window_manager_passes_on_counts_once()
    {
        var clicks = 0;
        Fingers.Down += _ => clicks++;
        display.CatchClick(() => display.Xdotool($"mousemove --window {id} 100 50 click 1"));

        // The key is sent after the click, so once it is held the click has been handled too.
        Expect("keydown d", () => Keys.IsHeld(Key.D));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void It_takes_a_listed_resolution_and_shares_the_clipboard()
    {
        var wanted = window.Resolutions[0];
        window.Resolution = wanted;
        RunUntil(() => window.Resolution == wanted);
        Assert.Contains("Geometry: 960x540", display.Xdotool($"getwindowgeometry {id}"));

        window.Clipboard = "Größe";
        Assert.Equal("Größe", window.Clipboard);
    }

    [Fact]
    public unsafe void A_gamepad_can_be_plugged_in_used_and_pulled_out_with_a_trigger_held()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var pad = SDL_AttachVirtualJoystick(&description);
        // These frames let the engine open the pad; SDL finds a joystick by its id only once it is
        // open.
        RunUntil(() => Gamepads.Names.Count == 1);

        var joystick = SDL_GetJoystickFromID(pad);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, true);
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MinValue);
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        RunUntil(() => Keys.IsHeld(GamepadButton.East.ToKey()) && Keys.IsHeld(GamepadButton.RightTrigger.ToKey(1)) && Gamepads.Stick.X == -1);

        SDL_DetachVirtualJoystick(pad);
        RunUntil(() => Gamepads.Names.Count == 0 && !Keys.AnyHeld);
    }

    [Fact]
    public void The_audio_device_pulls_what_the_game_plays()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        using var speakers = new Speakers();
        Listener.PlayOnce(Game.Core.Sounds.Finish);

        var bands = new float[64];
        RunUntil(() =>
        {
            Listener.ReadSpectrum(bands);
            return bands.Max() > 0.001f;
        });
    }

    /// <summary>The runtime keeps its own copy of the environment, which native libraries do not see.</summary>
    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    /// <summary>
    /// Passes on the text of the caller's condition, so that a failure names that and not the
    /// parameter.
    /// </summary>
    private void Expect(string command, Func<bool> outcome, [CallerArgumentExpression(nameof(outcome))] string what = "")
    {
        display.Xdotool(command);
        RunUntil(outcome, what);
    }

    /// <summary>
    /// Runs at least one frame before it asks, and fails after ten seconds of real time.
    /// </summary>
    private void RunUntil(Func<bool> outcome, [CallerArgumentExpression(nameof(outcome))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        do
        {
            Assert.True(watch.Elapsed.TotalSeconds < 10, $"This never came to hold: {what}");
            window.RunFrame();
        }
        while (!outcome());
    }
}
