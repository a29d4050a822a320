/*
 * Checks what sets off a level's switches, what their actions do to shapes, lights, camera,
 * controls and sound, and how a restart leaves them. A test draws sources and targets through the
 * inherited Level, calls Play, then either sets off a switch with Touch or lets time pass with
 * Game.Run. Many tests restart and look again, because the stay mode of a switch and that of its
 * target together decide what is undone. Times given with After count from the moment the switch
 * fires, not from the step before.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Basics;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Tests.Play;

public class SwitchTests : LevelTest
{
    /// <summary>
    /// Each row names the touchers that must set off the switch; the others must leave the door
    /// alone, so a switch that answers too much fails as well.
    /// </summary>
    [Theory]
    [InlineData(Activations.Rider, "body bike dead")]
    [InlineData(Activations.Objects, "crate")]
    [InlineData(Activations.All, "body bike dead crate")]
    [InlineData(Activations.RiderBody, "body")]
    public void EachActivationAnswersItsOwnTouches(int activation, string firing)
    {
        (string Name, string Tag, int Layer)[] touchers =
        [
            ("body", Tags.PlayerBloody, Layers.Rider), ("bike", Tags.Player, Layers.Vehicle),
            ("dead", Tags.Dead, Layers.Rider), ("crate", Tags.Dynamic, Layers.Default),
        ];
        var (zone, door) = (Level.Zone((0, 0), 2, 2), Level.Box((9, 0), 1, 1, Grey));
        Level.When(zone, activation).Delete(door);
        Play();

        foreach (var (name, tag, layer) in touchers)
        {
            Touch(zone, tag, layer);
            // The name stands on both sides so that a failure tells which toucher was wrong.
            Assert.Equal((name, firing.Contains(name)), (name, !IsPresent(door)));
            // Brings back the door and arms the switch again, so that every toucher meets the same
            // state.
            Restart();
        }
    }

    [Fact]
    public void AShapeThatNothingBumpsIntoStillSetsOffItsSwitch()
    {
        // The pad lets everything pass through it, yet a touch still has to be noticed.
        var (pad, door) = (Level.Box((0, 0), 2, 2, Grey).Collides(CollisionModes.None), Level.Box((9, 0), 1, 1, Grey));
        Level.When(pad).Delete(door);
        Play();
        Touch(pad);
        Assert.False(IsPresent(door));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void ARepeatingSwitchActsOnceForEachTouch(bool repeats, int runs)
    {
        var shown = 0;
        // The effect is replaced by a template that counts how often it is made, so the number of
        // runs can be read without looking at the screen. It has to be in place before the first
        // touch.
        Templates.Register(EffectCatalogue.Path("Sparkle"), () => new SceneObject($"effect {++shown}"));
        var zone = Level.Zone((0, 0), 2, 2);
        (repeats ? Level.When(zone).EveryTime() : Level.When(zone)).Effect("Sparkle");
        Play();

        Touch(zone);
        Touch(zone);

        Assert.Equal(runs, shown);
    }

    [Fact]
    public void AFamilyAppearsAndVanishesTogetherAfterTheDelays()
    {
        var (member, lamp) = (Level.Box((3, 0), 1, 1, Grey), Level.Light((0, 2), Grey));
        var reference = Level.Box((0, 0), 1, 1, Grey).Carrying(member, lamp);
        // Shown after 1 second and deleted after 2, both counted from the start. The loop looks at
        // 0.5, 1.5 and 2.5 seconds and so finds the family absent, present and absent; a target
        // that is yet to be shown begins hidden.
        Level.AtStart().After(1).Show(reference).After(2).Delete(reference);
        Play();

        foreach (var present in (bool[])[false, true, false])
        {
            Game.Run(0.5f);
            Assert.Equal((present, present, present), (IsPresent(reference), IsPresent(member), Live(lamp).Owner.Require<Light>().Enabled));
            // A lamp's collider stays off throughout, even while its light is shown.
            Assert.False(Live(lamp).Collider!.Enabled);
            Game.Run(0.5f);
        }
    }

    [Fact]
    public void TargetsTurnMoveFallAndSwingAndARestartPutsThemBack()
    {
        var (wheel, lift, rock) = (Level.Box((0, 0), 2, 1, Grey), Level.Box((10, 0), 2, 1, Grey), Level.Box((20, 0), 2, 1, Grey));
        var (rocket, bob) = (Level.Box((30, 0), 1, 1, Grey).Mass(7), Level.Circle((43, 0), 0.5, Grey).Mass(1));
        var rail = Level.Box((10, 2), 1, 1, Grey);
        lift.Carrying(rail);
        Level.AtStart().Spin(wheel, 50).Move(lift, 0, 2).Drop(rock, 5).Move(rocket, 4, 9.8);
        Level.Pin(bob, (40, 0));
        Play();

        // The second pass repeats the same measurements after a restart, which come out alike only
        // if places, angles and speeds were all put back.
        for (var run = 0; run < 2; run++)
        {
            Game.Run(1);
            // A positive spin turns clockwise, which lowers the angle: 50 degrees a second give
            // -50 after one second.
            Assert.Equal(-50, Angles.Turn(0, Live(wheel).Owner.Angle), 3f);
            // The rail isn't a target itself; it is carried by the lift, from 2 up to 2 + 2 × 1 =
            // 4.
            Assert.Equal(4, Live(rail).Owner.Position.Y, 0.1f);
            // Free fall for one second: 9.8 / 2 = 4.9 downwards.
            Assert.Equal(-4.9f, Live(rock).Owner.Position.Y, 0.5f);
            Assert.Equal(4, Live(rocket).Owner.Require<Body>().Velocity.X, 0.2f);
            // The pin at 40 holds the bob at its first distance of 3, and after a second the swing
            // has brought it from the side to nearly below the pin.
            Assert.Equal(3, Vector2.Distance(Live(bob).Owner.Position.XY(), new(40, 0)), 0.05f);
            Assert.InRange(Live(bob).Owner.Position.Y, -3.1f, -2);
            Restart();
        }
    }

    [Fact]
    public void ACheckpointIgnoresDeadPartsAndStoresItsSource()
    {
        var zone = Level.Zone((5, 3), 2, 2);
        var record = Level.ToRecord();
        // The checkpoint part is left empty, so the place that is stored has to come from the
        // switch's source, the zone at (5, 3).
        record.sw.Add(new() { o1 = zone.Id, ch = [new()] });
        Play(record);

        Touch(zone, Tags.Dead);
        Assert.False(GB.HasCheckpoint);
        Touch(zone);
        Assert.Equal(new Vector3(5, 3, 0), GB.savCheckpoint);
    }

    [Fact]
    public void ACameraPartHoldsTheCameraLocksTheControlsAndGivesThemBack()
    {
        // All of this belongs to one switch: the part before After acts at once, the rest a second
        // later. The checks at 0.5 and 1.5 seconds fall on either side.
        Level.AtStart().Camera((7, 8), distance: 30).Cinematic(true, throttle: 1).After(1).Follow().Cinematic(false);
        Play();

        Game.Run(0.5f);
        // A distance of 30 places the camera at -30 in depth, as it looks along the positive axis.
        Assert.Equal((new Vector3(7, 8, -30), true, 1), (Camera.Main!.Owner.Position, GB.Control, GB.Gaz));
        Game.Run(1);
        Assert.Equal((false, false, 0), (GB.CameraFollowOff, GB.Control, GB.Gaz));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void ADrivenShapeFiresTheSwitchOfOneThatItPassesThrough(bool hidden, bool spins)
    {
        var (sensor, door) = (hidden ? Level.Zone((4, 0), 1, 1) : Level.Box((4, 0), 1, 1, Grey), Level.Box((0, 9), 1, 1, Grey));
        Level.AtStart().Move(Level.Box((0, 0), 1, 0.5, Grey), 4, 0);
        if (spins)
            Level.AtStart().Spin(sensor, 100);
        Level.When(sensor, Activations.Objects).Delete(door);
        Play();

        // At 4 units a second the driven box is at 2 now, with its edge at 2.5, and the sensor
        // begins at about 3.5, or 3.3 with a corner turned towards it. Half a second later both
        // are at 4 and overlap.
        Game.Run(0.5f);
        Assert.True(IsPresent(door));
        Game.Run(0.5f);
        Assert.False(IsPresent(door));
    }

    /// <summary>
    /// Covers a loop whose switch fires anew and one whose kept switch and target let it play on
    /// through the restart. In each case one source may sound, neither none nor two on top of each
    /// other.
    /// </summary>
    [Theory]
    [InlineData(StayModes.Reset, StayModes.Reset)]
    [InlineData(StayModes.Reset, StayModes.Keep)]
    [InlineData(StayModes.Keep, StayModes.Keep)]
    public void ALoopSoundsOnceAfterARestartAndOnlyWhileItsTargetIsThere(int sourceStays, int targetStays)
    {
        var (start, stop) = (Level.Zone((0, 0), 2, 2).Stays(sourceStays), Level.Zone((5, 0), 2, 2));
        var engine = Level.Box((9, 0), 1, 1, Grey).Stays(targetStays);
        Level.When(start).Sound("Horn", from: engine, loop: true);
        Level.When(stop).Delete(engine);
        Play();
        Touch(start);
        Restart();
        Touch(start);

        Assert.Single(Live(engine).Owner.All<SoundSource>(), source => source.IsPlaying);
        Touch(stop);
        Game.Run(0.2f);
        // Deleting the target must end its loop, also when the loop was started before the
        // restart.
        Assert.DoesNotContain(Live(engine).Owner.All<SoundSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void AKeptRepeatingSwitchIsArmedAgainWhenTheRiderWhoStoodOnItRestarts()
    {
        var door = Level.Box((0, 0), 1, 1, Grey);
        // The zone surrounds the place where the rider starts, so the rider is inside it before
        // and after the restart and never enters it from outside.
        Level.When(Level.Zone((-100, 1), 6, 4).Stays(StayModes.Keep)).EveryTime().Delete(door);
        Play();
        Game.Run(0.2f);
        Restart();

        Game.Run(0.2f);
        // The restart brings the door back, so it can be gone only if the kept switch fired a
        // second time.
        Assert.False(IsPresent(door));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABridgeThatAKeptSwitchShowedIsThereAfterARestartUnlessTheSwitchCanShowItAgain(bool repeats)
    {
        var (zone, bridge) = (Level.Zone((0, 0), 2, 2).Stays(StayModes.Keep), Level.Box((9, 0), 1, 1, Grey));
        (repeats ? Level.When(zone).EveryTime() : Level.When(zone)).Show(bridge);
        Play();
        Touch(zone);
        Restart();

        // A kept switch that acts once is spent and could never show the bridge again, so the
        // bridge stays. A repeating one can, so the bridge is hidden until the next touch.
        Assert.Equal(!repeats, IsPresent(bridge));
        Touch(zone);
        Assert.True(IsPresent(bridge));
    }

    [Fact]
    public void ATouchOfAJoinedShapeFiresItsOwnSwitchAndThatOfTheBodyThatCarriesIt()
    {
        var (sensor, first, second) = (Level.Zone((3, 0), 2, 2), Level.Box((0, 9), 1, 1, Grey), Level.Box((5, 9), 1, 1, Grey));
        var carrier = Level.Box((0, 0), 1, 1, Grey).Carrying(sensor);
        Level.AtStart().Move(carrier, 1, 0);
        Level.When(sensor).Delete(first);
        Level.When(carrier).Delete(second);
        Play();
        // The carrier has moved on by then and taken the sensor with it, so the touch meets a
        // joined shape in motion.
        Game.Run(1);
        Touch(sensor);

        Assert.False(IsPresent(first) || IsPresent(second));
    }

    /// <summary>
    /// The switch carries both a deletion and a finish and fires after 0.1 seconds. The finish
    /// takes over, and the deletion must not happen.
    /// </summary>
    [Fact]
    public void AFinishingSwitchSkipsItsObjectPart()
    {
        var door = Level.Box((0, 0), 1, 1, Grey);
        var record = Level.ToRecord();
        record.sw.Add(new()
        {
            o1 = door.Id,
            a = Activations.AtStart,
            d = 0.1f,
            o = [new() { d = objects_trigger.Delete }],
            m = [new() { v = camera_trigger.NoPosition, e = 1 }],
        });
        Play(record);

        Game.RunUntil(() => Game.IsShown("FinishMenu"));
        Assert.True(IsPresent(door));
    }

    [Fact]
    public void AFollowingCameraKeepsTheDistanceThatASwitchGivesIt()
    {
        Level.AtStart().FollowFrom((0, 0), distance: 50);
        Play();

        // Five seconds let the camera settle at the distance of 50 behind the rider, who waits
        // near -100.
        Game.Run(5);
        Assert.Equal(-50, Camera.Main!.Owner.Position.Z, 1f);
        Assert.Equal(-100, Camera.Main.Owner.Position.X, 4f);
    }
}
