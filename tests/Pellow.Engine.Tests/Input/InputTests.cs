/*
 * Drives the input state through a headless driver and checks what a game would see frame by
 * frame. Events are posted first and take effect when the driver steps, so the tests control which
 * of them share a frame. The constructor logs the finger events as short words in one list, and
 * xUnit builds a new instance per test, so each log starts empty.
 */
using Pellow.Engine.Hosting;
using Pellow.Engine.Input;
using static Pellow.Engine.Input.InputEvent;

namespace Pellow.Engine.Tests.Input;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessDriver driver = new();
    private readonly List<string> events = [];

    public InputTests()
    {
        Fingers.Tapped += _ => events.Add("tap");
        Fingers.Swiped += _ => events.Add("swipe");
        Fingers.Down += finger => events.Add($"down@{finger.Position.X}");
        Fingers.Up += finger => events.Add($"up@{finger.Position.X}");
        Fingers.Moved += _ => events.Add("moved");
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void APressAndItsReleaseWithinOneFrameBothCount()
    {
        driver.Hold(Key.Space);
        // Both changes wait for the same step, yet the release must show only one frame later, or
        // a quick press would be lost to code that polls IsHeld.
        driver.Release(Key.Space);

        driver.Step();
        Assert.True(Keys.WentDown(Key.Space) && Keys.IsHeld(Key.Space));
        driver.Step();
        Assert.True(Keys.WentUp(Key.Space) && !Keys.IsHeld(Key.Space));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChordKeepsTheModifiersOfItsPressWhenTheyAreLetGoInTheSameFrame(bool controlUpFirst)
    {
        // Control goes down in one frame; the key and both releases come in the next, as a quick chord from the window may.
        driver.Hold(Key.LeftControl);
        driver.Step();
        // Control may come up before V or after it; in both orders the stroke must keep the
        // Control that was held when V went down.
        InputEvent[] releases = [new KeyChanged(Key.LeftControl, false), new KeyChanged(Key.V, false)];
        driver.Hold(Key.V);
        foreach (var release in controlUpFirst ? releases : releases.Reverse())
            InputQueue.Post(release);
        driver.Step();

        Assert.True(Keys.WentDown(Key.V));
        Assert.Equal(Modifiers.Control, Keys.HeldWhenPressed(Key.V));
        Assert.Equal(Modifiers.Control, Keys.Strokes.Single(stroke => stroke.Key == Key.V).Held);
        driver.Step();
        Assert.Equal(Modifiers.None, Keys.HeldWhenPressed(Key.V));
    }

    /// <summary>
    /// A move of 1 raises no Moved and the finger still lifts at 100, whereas a move of 300 makes a
    /// swipe that lifts at 400. The jump to 900 follows the release, so it must not change where
    /// the finger went up.
    /// </summary>
    [Theory]
    [InlineData(101, "down@100 tap up@100")]
    [InlineData(400, "down@100 moved swipe up@400 moved")]
    public void TheMouseIsAFingerWhoseEventsComeInOrderWhereTheyHappened(float releaseX, string expected)
    {
        driver.Do(new MouseMoved(new(100, 100)), new KeyChanged(Key.Mouse0, true), new MouseMoved(new(releaseX, 100)));
        driver.Do(new KeyChanged(Key.Mouse0, false), new MouseMoved(new(900, 100)));

        Assert.Equal(expected, string.Join(' ', events));
        Assert.Empty(Fingers.All);
    }

    [Fact]
    public void ALongPressIsNoTap()
    {
        driver.Touch(7, new(50, 50));
        driver.Run(0.6f);
        driver.Lift(7, new(50, 50));
        Assert.Equal(["down@50", "up@50"], events);
    }

    [Fact]
    public void LosingTheFocusOrTheGamepadLetsEverythingGo()
    {
        driver.Do(new GamepadPlugged(2, "pad"), new GamepadButtonChanged(2, GamepadButton.PadUp, true), new StickMoved(2, new(1, 0)));
        Assert.Equal((-1, 1), (Gamepads.Axis("DPad_YAxis_0"), Gamepads.Axis("L_XAxis_0")));

        driver.Do(new GamepadPlugged(2, null));
        Assert.Equal((default, default), (Gamepads.Pad, Gamepads.Stick));

        driver.Do(new KeyChanged(Key.UpArrow, true), new KeyChanged(Key.Mouse0, true));
        // Losing the focus must also lift the finger of the held mouse button; it lifts at 0
        // because this test never moves the mouse.
        driver.Do(new FocusLost());
        Assert.False(Keys.AnyHeld);
        Assert.Contains("up@0", events);
    }

    /// <summary>
    /// Joystick codes run in blocks of 20 per pad: 375 is 5 past 370, where the second pad starts.
    /// Codes outside the known range, such as 510 and -4, are named by their digits, and asking
    /// whether they are held must give false.
    /// </summary>
    [Theory]
    [InlineData(276, "LeftArrow")]
    [InlineData(127, "Delete")]
    [InlineData(313, "AltGr")]
    [InlineData(329, "Mouse6")]
    [InlineData(349, "JoystickButton19")]
    [InlineData(375, "Joystick2Button5")]
    [InlineData(509, "Joystick8Button19")]
    [InlineData(510, "510")]
    [InlineData(-4, "-4")]
    public void StoredCodesKeepTheirNames(int code, string name)
    {
        Assert.Equal(name, ((Key)code).Name());
        Assert.False(Keys.IsHeld((Key)code));
    }
}
