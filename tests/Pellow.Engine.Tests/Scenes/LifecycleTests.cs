/*
 * Records engine callbacks as words such as "a.frame" and compares their order and number. Spawn
 * makes a named object with a Probe that writes to the shared list, and Heard returns the words so
 * far and empties the list. HeadlessDriver moves time on by whole frames, so waits and delayed
 * calls can be checked without real waiting.
 */
using Pellow.Engine.Hosting;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessDriver driver = new();
    private readonly List<string> heard = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ASceneIsWholeBeforeAnythingIsCreatedAndThenRunsInFrameOrder()
    {
        driver.Load(() =>
        {
            Spawn("a");
            Spawn("b");
            heard.Add("built");
        });
        // Both objects are created after the building code has returned. The loading frame has no
        // physics step, and the next one opens with it.
        Assert.Equal("built a.create b.create a.first b.first a.frame b.frame a.late b.late", Heard());

        driver.Step();
        Assert.Equal("a.step b.step a.frame b.frame a.late b.late", Heard());
    }

    [Fact]
    public void AnInactiveObjectIsCreatedWhenItFirstBecomesActive()
    {
        var parent = new SceneObject("parent") { Active = false };
        Stage.Assemble(() => parent.Children.Add(Spawn("a").Owner));
        // A message to an object that was not yet created is lost. It is not kept for later.
        parent.Children[0].Send(nameof(Probe.Hear), "ignored");
        driver.Step();
        Assert.Equal("", Heard());
        Assert.Null(Stage.Find("a"));

        // Switching on, off and on again must create the object just once.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Assert.Equal("a.create", Heard());
        Assert.NotNull(Stage.Find("a"));
    }

    [Fact]
    public void DestroyingTakesEffectAtTheEndOfTheFrameAndEndsWhatWasWaiting()
    {
        var probe = Spawn("a");
        probe.CallLater(nameof(Probe.Ring), 0.1f);
        var routine = probe.Run(probe.RingAfter(Wait.Seconds(0.1f)));
        probe.Owner.Destroy();
        Assert.True(probe.Exists());

        // One second is well past the 0.1 at which both the call and the routine would have rung.
        driver.Run(1);
        Assert.False(probe.Exists());
        Assert.False(routine.IsRunning);
        Assert.DoesNotContain("a.ring", heard);
        Assert.Single(heard, "a.destroyed");
    }

    [Fact]
    public void KeptRootsSurviveASceneLoadWithTheirPendingCalls()
    {
        var kept = Spawn("kept");
        kept.Owner.KeptAcrossScenes = true;
        kept.CallLater(nameof(Probe.Ring), 0.5f);
        var dropped = Spawn("dropped");

        driver.Load(() => { });
        // The call was made before the load and falls due after it, so its countdown must carry
        // over.
        driver.Run(0.5f);

        Assert.False(dropped.Exists());
        Assert.Single(heard, "kept.ring");
    }

    [Fact]
    public void APauseStopsStepsAndGameTimeWaitsButNotRealTimeWaits()
    {
        var probe = Spawn("a");
        Clock.Scale = 0;
        // Even a delay of zero waits while game time stands still. The one ring heard during the
        // pause comes from the wait in real seconds.
        probe.CallLater(nameof(Probe.Ring), 0);
        probe.Run(probe.RingAfter(Wait.Seconds(0.1f)));
        probe.Run(probe.RingAfter(Wait.RealSeconds(0.1f)));
        driver.Run(1);
        Assert.DoesNotContain("a.step", heard);
        Assert.Single(heard, "a.ring");

        Clock.Scale = 0.5f;
        driver.Run(1);
        // One real second at half speed is 0.5 seconds of game time, which at 0.02 a step makes 25
        // steps. The two held rings join the earlier one, making three.
        Assert.Equal(25, heard.Count(word => word == "a.step"));
        Assert.Equal(3, heard.Count(word => word == "a.ring"));
    }

    [Fact]
    public void AStallIsCaughtUpOnlyInPart()
    {
        Spawn("a");
        driver.FrameSeconds = 5;
        driver.Step();
        // Five seconds would be 250 steps of 0.02, but a single frame makes up no more than 5 of
        // them.
        Assert.Equal(5, heard.Count(word => word == "a.step"));
    }

    [Fact]
    public void DelayedCallsRunByTimeThenByOrderAndCanBeCancelled()
    {
        var probe = Spawn("a");
        // The latest call is asked for first, so order of asking alone would fail. The two at 0.01
        // keep the order in which they were asked for. They run between the frame and the late
        // frame.
        probe.CallLater(() => probe.Hear("3"), 0.015f);
        probe.CallLater(() => probe.Hear("1"), 0.01f);
        probe.CallLater(() => probe.Hear("2"), 0.01f);
        probe.CallLater(nameof(Probe.Ring), 0.01f);
        probe.CancelCalls(nameof(Probe.Ring));
        driver.Step();
        Assert.Contains("a.frame a.1 a.2 a.3 a.late", Heard());
    }

    [Fact]
    public void AMessageReachesEveryReceiverEvenWhenOneThrowsOrLeaves()
    {
        // With this off, the driver counts an error instead of throwing it into the test.
        driver.ThrowsOnError = false;
        // The leaver and the thrower come before the probe, so either could cut the delivery
        // short. The probe is disabled, which stops its frames but not its messages.
        var hub = new SceneObject("hub") { Components = { new Leaver(), new Thrower(), new Probe(heard) { Enabled = false } } };
        hub.Send("NobodyHasThis");
        hub.Send(nameof(Probe.Hear), "hello");
        driver.Step();

        Assert.Equal("hub.create hub.hello", Heard());
        Assert.Equal(1, driver.ErrorCount);
    }

    private Probe Spawn(string name) => new SceneObject(name).Add(new Probe(heard));

    private string Heard()
    {
        var words = string.Join(' ', heard);
        heard.Clear();
        return words;
    }

    private sealed class Probe(List<string> heard) : Component
    {
        public void Hear(string what) => heard.Add($"{Owner.Name}.{what}");

        public void Ring() => Hear("ring");

        /// <summary>
        /// As an iterator it does nothing until Run advances it, and the ring follows once the wait
        /// is over.
        /// </summary>
        public IEnumerable<Wait> RingAfter(Wait wait)
        {
            yield return wait;
            Ring();
        }

        protected override void OnCreate() => Hear("create");

        protected override void OnFirstFrame() => Hear("first");

        protected override void OnPhysicsStep() => Hear("step");

        protected override void OnFrame() => Hear("frame");

        protected override void OnLateFrame() => Hear("late");

        protected override void OnDestroyed() => Hear("destroyed");
    }

    private sealed class Leaver : Component
    {
        /// <summary>
        /// Takes no argument although the message carries one, and removes the component in the
        /// middle of the delivery.
        /// </summary>
        public void Hear() => DestroyNow();
    }

    private sealed class Thrower : Component
    {
        public void Hear(string what) => throw new InvalidOperationException(what);
    }
}
