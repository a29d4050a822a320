/*
 * Tests that a motion player moves a named child, raises timed events, and ends or loops. The
 * constructor defines the motion "open", which takes the door's x from 2 to 10 in a second. Tests
 * start a motion, run the driver for a given time, and read the door or the list of raised events.
 */
using Pellow.Engine.Animation;
using Pellow.Engine.Hosting;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Tests.Animation;

public sealed class MotionPlayerTests : IDisposable
{
    private readonly HeadlessDriver driver = new();
    private readonly MotionPlayer animator = new SceneObject("root") { Children = { new SceneObject("door") } }.Add(new MotionPlayer());
    private readonly List<string> events = [];

    /// <summary>
    /// The events are added in reverse, so the recorded order must come from their times.
    /// </summary>
    public MotionPlayerTests() => animator["open"] = new Motion()
        .Tween("door", Property.X, 2, 10, seconds: 1, easing: Easing.Linear)
        .Event(1, () => events.Add("end"))
        .Event(0, () => events.Add("start"));

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AStatePlaysInAPauseAndRaisesEachEventOnce()
    {
        Clock.Scale = 0;
        animator.Play("open");
        Assert.Equal(2, DoorX(animator.Owner));

        // The clock's scale is 0, yet half a second brings x to 2 + 0.5 × 8 = 6.
        driver.Run(0.5f);
        Assert.Equal(6, DoorX(animator.Owner), 2);

        driver.Run(2);
        Assert.Equal((10, false), (DoorX(animator.Owner), animator.IsPlaying));
        Assert.Equal(["start", "end"], events);
    }

    [Fact]
    public void JumpingToTheEndRaisesNoEventsAndACopyMovesItsOwnParts()
    {
        var copy = animator.Owner.Copy();
        copy.Require<MotionPlayer>().JumpToEnd("open");
        driver.Run(2);

        Assert.Equal((0, 10), (DoorX(animator.Owner), DoorX(copy)));
        Assert.Empty(events);
    }

    [Fact]
    public void AnEventMayStartALoopWhichRepeatsItsOwnEvents()
    {
        // Both events fall at 0.1, but the first starts another motion, so the second is dropped.
        // The loop then ticks at about 0.6, 1.6 and 2.6 seconds.
        animator["first"] = new Motion().Event(0.1f, () => animator.Play("loop")).Event(0.1f, () => events.Add("abandoned"));
        animator["loop"] = new Motion { Loops = true }.Tween("", Property.Angle, 0, 360, 1).Event(0.5f, () => events.Add("tick"));
        animator.Play("first");
        driver.Run(3);

        Assert.Equal(["tick", "tick", "tick"], events);
    }

    private static float DoorX(SceneObject root) => root.Child("door")!.LocalPosition.X;
}
