/*
 * Plays short rides and checks the bike's tilt, height, speed and injuries with ranges and
 * tolerances. Terrain and props go onto Level first, then Start or Play loads them, and only then
 * are keys pressed through Game. Most both runs the game for the given seconds and returns the
 * largest reading, so the lines after it see the bike at the end of that time. A key held without
 * a duration stays down until it is released, so many checks run under pedalling.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Sensors;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;

namespace Pellow.Game.Tests.Rider;

/// <summary>What the levels rely on the bike to do; see docs/riding.md.</summary>
public sealed class RidingTests : RideTest
{
    [Theory, MemberData(nameof(Riders))]
    public void TheRiderStandsStill(int rider)
    {
        Start(rider, Flat);
        Assert.InRange(Most(() => Bike.Length(), 30), 0, 0.1f);
    }

    [Theory]
    [InlineData(Wardrobe.Emily, 0)]
    [InlineData(Wardrobe.Emily, 3)]
    [InlineData(Wardrobe.Max, 0)]
    [InlineData(Wardrobe.Max, 3)]
    public void AMinuteOfPedallingIsSafeAndFast(int rider, double hillHeight)
    {
        // Heights alternate between 0 and hillHeight every 25 units. The last point lies at 10 +
        // 49 * 25 = 1235, beyond the 60 * 17 = 1020 that the fastest accepted ride covers, so the
        // ground does not run out.
        Level.Hills(Soil.Meadow, [(-20, 0), .. Enumerable.Range(0, 50).Select(i => (Spot)(10 + i * 25, i % 2 * hillHeight))]);
        Level.Start((0, 0), rider);
        Play();
        Game.Hold(Pedal);

        Assert.InRange(Most(() => MathF.Abs(Tilt), 60), 0, 20);
        Assert.InRange(Bike.X / 60, 14, 17);
    }

    [Theory, MemberData(nameof(Riders))]
    public void TheRiderClimbsFromRestAndTheBrakeHoldsOnTheSlope(int rider)
    {
        // 205° is 25° turned by half a circle, so both points lie on one straight slope through
        // the origin, 20 units down and 200 up, and the bike starts tilted to match.
        Start(rider, [Spot.Polar(20, 205), Spot.Polar(200, 25)], angle: 25);
        Game.Hold(Pedal, 6);
        Assert.InRange(Bike.Y, 12, 17);

        Game.Hold(Brake);
        Game.Run(2);
        var stoppedAt = Bike;
        Assert.InRange(Most(() => Vector2.Distance(Bike, stoppedAt), 10), 0, 0.05f);
        Game.Release(Brake);
        Game.Run(1);
        // Rolling back more than 1 in a second shows that the brake held the bike on the slope,
        // and not friction.
        Assert.True(Bike.X < stoppedAt.X - 1);
    }

    [Theory]
    [InlineData(Wardrobe.Emily, 0.1, 0.1, true)]
    [InlineData(Wardrobe.Max, 0.1, 0.1, true)]
    [InlineData(Wardrobe.Emily, 0.25, 0.4, true)]
    [InlineData(Wardrobe.Emily, 0.05, 0.46, true)]
    [InlineData(Wardrobe.Emily, 0.6, 0.1, false)]
    [InlineData(Wardrobe.Emily, 0.1, 0.6, false)]
    public void ADoubleTapReversesForAsLongAsItIsHeldButPressingAgainAfterBrakingBrakes(int rider, float tap, float gap, bool reverses)
    {
        // Counted from the first press to the second, the cases that reverse span 0.2 to 0.65
        // seconds, and the two that do not are both at 0.7. A change to the timing has to keep
        // 0.25 + 0.4 in and 0.6 + 0.1 and 0.1 + 0.6 out.
        Start(rider, Flat);
        Game.Hold(Brake, tap);
        Game.Run(gap);
        Game.Hold(Brake, 2);
        if (reverses)
            Assert.True(Frame.Velocity.X < -4);
        else
            Assert.Equal(0, Frame.Speed, 0.05f);

        Game.Run(0.1f);
        // The press before this one lasted 2 seconds, too long for a tap, so the bike brakes
        // despite the gap of only 0.1, even if it was reversing.
        Game.Hold(Brake, 2);
        Assert.Equal(0, Frame.Speed, 0.05f);
    }

    /// <summary>
    /// A flight that nobody leans in is levelled, and the cuts read a knock over three steps, so pedalling off a ledge lands on both
    /// wheels and costs nothing, up to 10 high at any speed (the crash table of docs/riding.md goes higher).
    /// </summary>
    [Theory]
    [InlineData(Wardrobe.Emily, 4, 3)]
    [InlineData(Wardrobe.Emily, 10, 50)]
    [InlineData(Wardrobe.Max, 4, 50)]
    [InlineData(Wardrobe.Max, 10, 3)]
    public void RidingOffALedgeLandsWithAKnock(int rider, double height, double runUp)
    {
        // The step of 0.01 in x makes a nearly upright face. A run-up of 3 takes the bike off the
        // ledge slowly and one of 50 at speed, still on the ground that begins at -60.
        Start(rider, [(-60, height), (0, height), (0.01, 0), (200, 0)], at: (-runUp, height));
        var knocks = 0;
        Listener.Played += sound => knocks += Sounds.BikeHits.Contains(sound.Clip) ? 1 : 0;
        Game.Hold(Pedal);

        Assert.InRange(Most(() => MathF.Abs(Tilt), 9), 0, 30);
        Assert.Equal(0, Bike.Y, 0.1f);
        Assert.InRange(knocks, 1, 8);
        Assert.Empty(Cutter.Severed);
    }

    [Theory]
    [InlineData(Wardrobe.Emily, LeanBack)]
    [InlineData(Wardrobe.Max, LeanBack)]
    [InlineData(Wardrobe.Emily, LeanForward)]
    public void AFlipOffARampIsLandedByStoppingItsSpinWithATapTheOtherWay(int rider, Key lean)
    {
        // Thirteen points on a circle of radius 12 around (50, 12), from -90° to -54°. The first
        // is (50, 0), flush with the ground, and the last is about (57.05, 2.29), where the ramp
        // points up at 36°.
        Spot[] kicker = [.. Enumerable.Range(0, 13).Select(i => (Spot)(50, 12) + Spot.Polar(12, -90 + i * 3))];
        Start(rider, [(-20, 0), .. kicker, (kicker[^1].X + 0.1, 0), (200, 0)]);
        Game.Hold(Pedal);
        Game.RunUntil(() => Bike.X > kicker[^1].X && IsAirborne);
        Game.Hold(lean);
        // The lean is let go past 120°, and the bike keeps turning by itself through upside down
        // until it is within 50° of level on the far side. Only then does the opposite tap stop
        // the spin.
        Game.RunUntil(() => MathF.Abs(Tilt) > 120, 2);
        Game.Release(lean);
        Game.RunUntil(() => MathF.Abs(Tilt) < 50, 2);
        Game.Hold(lean == LeanBack ? LeanForward : LeanBack, 0.15f);

        Assert.InRange(Most(() => Bike.X, 3), 110, 200);
        Assert.Equal(0, Tilt, 3f);
    }

    [Theory, MemberData(nameof(Riders))]
    public void AWallAtFullSpeedThrowsTheRider(int rider)
    {
        Level.Box((70, 0), (73, 9), Grey);
        Start(rider, Flat);
        Game.Hold(Pedal);
        Game.RunUntil(() => join.upal, 8);

        // The wall's face is at 70, so this ties the throw to the impact and not to something
        // earlier on the run.
        Assert.InRange(Bike.X, 66, 71);
    }

    [Theory]
    [InlineData(Wardrobe.Emily, LeanBack, false)]
    [InlineData(Wardrobe.Emily, LeanBack, true)]
    [InlineData(Wardrobe.Max, LeanBack, true)]
    [InlineData(Wardrobe.Max, LeanForward, true)]
    public void HalfASecondOfLeanLiftsAWheelButDoesNotThrowTheBikeOver(int rider, Key lean, bool pedalling)
    {
        Start(rider, Flat);
        SetKey(Pedal, pedalling);
        Game.Hold(lean, 0.5f);

        // Most returns the peak, so the tilt must reach 3° but at no time pass 40°; the next line
        // reads it once the 3 seconds are over.
        Assert.InRange(Most(() => MathF.Abs(Tilt), 3), 3, 40);
        Assert.Equal(0, Tilt, 1f);
    }

    /// <summary>
    /// Nothing damps a spin that the player started, so a tap that turns the bike toward level in the air is followed by one the
    /// other way that stops the turn; the bike then lands between 5° nose down and 35° nose up, and stays within 35° of level.
    /// </summary>
    [Theory, MemberData(nameof(Riders))]
    public void ATapOfLeanInTheAirAndOneBackSaveABadLanding(int rider)
    {
        Start(rider, Flat, at: (0, 5), angle: 65);
        Game.Hold(LeanForward, 0.15f);
        Game.RunUntil(() => Tilt < 25, 1);
        Game.Hold(LeanBack, 0.15f);
        Assert.InRange(Tilt, -5, 35);
        Assert.InRange(Most(() => MathF.Abs(Tilt), 3), 0, 35);
    }

    [Fact]
    public void EmilyHopsOverABoxButNotOffThinAir()
    {
        Level.Box((30, 0), (31.5, 1), Grey);
        Start(Wardrobe.Emily, Flat);
        Game.Hold(Pedal);
        Game.RunUntil(() => Bike.X > 23);
        Game.Press(Jump);
        Game.Run(0.4f);
        // A second press in mid-air must add nothing: the peak below has the same range as Max's
        // single hop in the next test.
        Game.Press(Jump);

        Assert.InRange(Most(() => Bike.Y, 3), 1.6f, 2);
        Assert.True(Bike.X > 60);
    }

    [Fact]
    public void MaxBrakesWithTheJumpKeyAndHopsOnATap()
    {
        Start(Wardrobe.Max, Flat);
        Game.Hold(Pedal, 2);
        Game.Hold(Jump);
        Assert.InRange(Most(() => Bike.Y, 2), 0, 0.2f);
        Assert.Equal(0, Frame.Speed, 0.05f);

        Game.Release(Jump);
        // The key has to be up first, since holding it is Max's brake; a click then gives the hop.
        Game.ClickAt(new(640, 400));
        Assert.InRange(Most(() => Bike.Y, 2), 1.6f, 2);
    }

    [Fact]
    public void ASwitchCanPedalAndBrakeForThePlayer()
    {
        Start(Wardrobe.Emily, Flat);
        (GB.Control, GB.Gaz) = (true, 30);
        // The player brakes against the switch, yet the bike has to keep moving. Further down no
        // key is held, so the stop has to come from the values set there.
        Game.Hold(Brake);
        Game.Run(6);
        Assert.InRange(Frame.Speed, 6, 7.5f);

        (GB.Control, GB.Gaz) = (false, 1);
        Game.Release(Brake);
        Game.Run(2);
        Assert.Equal(0, Frame.Speed, 0.05f);
    }

    [Fact]
    public void AForcedBrakeLeavesEmilysJumpKeyAHopOnceTheSwitchLetsGo()
    {
        Level.AtStart().Throttle(1).After(1).Throttle(0);
        Start(Wardrobe.Emily, Flat);
        Game.Hold(Pedal, 0.1f);
        // With the 0.1 before it this makes 1.6 seconds, past the one second after which the level
        // sets the throttle to 0.
        Game.Run(1.5f);
        Assert.Equal(0, GB.Gaz);

        Game.Hold(Pedal);
        Game.Run(4);
        var before = Frame.Speed;
        Game.Hold(Jump, 1.5f);
        // Braking for 1.5 seconds would cost far more than 2 of a speed above 12, so this tells a
        // hop from a brake.
        Assert.True(before > 12 && Frame.Speed > before - 2, $"From {before} to {Frame.Speed}.");
    }

    [Theory, MemberData(nameof(Riders))]
    public void ASpikePitKillsWhereItsSpikesTouchAndKeepsBikeBodyAndBloodAboveItsFloor(int rider)
    {
        const float Floor = -3, Tips = Floor + 1.8f;
        Level.Spikes((20, Floor), 10, height: 1.8);
        Start(rider, [(-60, 0), (20, 0), (20, Floor), (30, Floor), (30, 0), (300, 0)]);
        Game.Hold(Pedal, 1.2f);

        var (lowest, lowestAtCut) = (float.MaxValue, float.NaN);
        for (var time = 0f; time < 10; time += Game.FrameSeconds)
        {
            Game.Step();
            // The frame is left out here and checked by its own position. Min throws on an empty
            // sequence, so the chosen player must keep at least one such collider.
            var body = SelectPlayer.Chosen!.Tree().SelectMany(part => part.All<PolygonCollider>())
                .Where(shape => shape.Owner.Has<Body>() && shape.Owner != Frame.Owner).SelectMany(Outline).Min(point => point.Y);
            lowest = MathF.Min(lowest, body);
            // NaN stands for no cut yet, so only the first frame with a severed part is kept. If
            // nothing is cut, NaN sorts below Floor and the range check fails.
            if (Cutter.Severed.Count > 0 && float.IsNaN(lowestAtCut))
                lowestAtCut = body;
            Assert.True(Frame.Owner.Position.X is > 15 and < 35 || Bike.X < 20, $"The bike is at {Frame.Owner.Position}.");
        }

        Assert.True(GB.dead);
        Assert.InRange(lowestAtCut, Floor, Tips + 0.3f);
        Assert.InRange(lowest, Floor - 0.05f, Tips);
        Assert.InRange(Frame.Owner.Position.Y, Floor, Tips + 2);
        // Leaving out 0.2 at either side keeps stains on the pit's walls from being judged by the
        // floor. All passes on an empty list, so no stain is required.
        Assert.All(GBgame.add_blood.Where(stain => stain.Exists() && stain.Position.X is > 20.2f and < 29.8f), stain => Assert.True(stain.Position.Y > Floor - 0.05f));
    }

    [Theory]
    [InlineData(1.5)]
    [InlineData(3.0)]
    public void APitThatKillsBringsItsBladeDownOntoTheRiderButNothingIntoTheGround(double depth)
    {
        const float Floor = -4;
        Level.KillZone((20, Floor), (30, Floor + depth));
        Start(Wardrobe.Emily, [(-60, 0), (20, 0), (20, Floor), (30, Floor), (30, 0), (300, 0)]);
        Game.Hold(Pedal, 1.2f);

        var lowest = float.MaxValue;
        for (var time = 0f; time < 8; time += Game.FrameSeconds)
        {
            Game.Step();
            lowest = MathF.Min(lowest, SelectPlayer.Chosen!.Tree().SelectMany(part => part.All<PolygonCollider>())
                .Where(shape => shape.Owner.Has<Body>()).SelectMany(Outline).Min(point => point.Y));
        }

        Assert.True(GB.dead);
        Assert.InRange(lowest, Floor - 0.15f, 0);
        Assert.All(GBgame.add_blood.Where(stain => stain.Exists() && stain.Position.X is > 20.2f and < 29.8f), stain => Assert.True(stain.Position.Y > Floor - 0.05f, $"A stain at {stain.Position}."));
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(1.0)]
    [InlineData(2.5)]
    public void RidingIntoASawCutsWhereItTouchesAndLeavesTheBikeOnTheGround(double raised)
    {
        Level.Saw((30, 1.5 + raised));
        Start(Wardrobe.Emily, Flat);
        Game.Hold(Pedal);

        var highest = 0f;
        for (var time = 0f; time < 8; time += Game.FrameSeconds)
        {
            Game.Step();
            highest = MathF.Max(highest, Frame.Owner.Position.Y);
        }
        Assert.InRange(highest, 0, 4);
        Assert.NotEmpty(Cutter.Severed);
    }

    [Theory]
    [InlineData(3.0)]
    [InlineData(-3.0)]
    public void TheBikeStaysOnALiftThatStopsOrSetsOffDownward(double rise)
    {
        var deck = Level.Platform((0, 0), 8);
        Level.AtStart().Slide(deck, (0, rise), seconds: 1, after: 0.5);
        Start(Wardrobe.Emily, [(-60, -20), (60, -20)]);
        float Gap() => Coupling.cz.Position.Y - Live(deck).Owner.Position.Y;
        // The lift sets off at 0.5, so the gap is first read on a still deck. The 2.5 seconds
        // after that cover both its start and its stop at 1.5.
        Game.Run(0.3f);
        var resting = Gap();

        Assert.InRange(Most(() => Gap() - resting, 2.5f), 0, 0.1f);
        Assert.Equal(rise - 0.25, Live(deck).Owner.Position.Y, 0.05);
    }

    private static IEnumerable<Vector2> Outline(PolygonCollider shape) => shape.Points.Select(point => shape.Owner.ToWorld(point));

    [Fact]
    public void TheSoundsFollowTheRideAndStopWithIt()
    {
        Start(Wardrobe.Emily, Flat);
        (float Rolling, float Wind, float Brake) Volumes() => (Controller.gas_audio.Volume, Controller.wind_audio.Volume, Controller.stop_audio.Volume);
        Game.Hold(Pedal, 5);
        Assert.True(Volumes() is ( > 0.9f, > 0.05f, 0));
        var pitch = Controller.gas_audio.Pitch;

        Game.Hold(Brake, 0.2f);
        Assert.True(Volumes().Brake > 0.5f && Controller.gas_audio.Pitch > pitch);
        Game.Run(0.1f);
        Assert.True(Volumes().Brake == 0 && Controller.gas_audio.Pitch <= pitch);

        Clock.Scale = 0;
        Game.Step();
        Assert.Equal((0, 0, 0), Volumes());
    }

    [Fact]
    public void TheCameraLooksAheadPullsBackAndKeepsAFallingRiderInView()
    {
        Start(Wardrobe.Emily, [(-20, 0), (100, 0)]);
        var camera = Camera.Main!;
        var atRest = camera.VisibleArea();
        Game.Hold(Pedal);
        // The ground ends at 100, so with Pedal still down the bike soon drops off the edge, and
        // the 400 frames below follow the fall.
        Game.RunUntil(() => Bike.X > 95);
        Assert.True(camera.VisibleArea().Width > atRest.Width * 1.3f);
        Assert.True(camera.VisibleArea().Max.X > Bike.X + 22);

        for (var frame = 0; frame < 400; frame++)
        {
            Game.Step();
            Assert.True(camera.VisibleArea().Contains(Hip));
        }
    }

    [Fact]
    public void TheBikeRollsOutAfterTheFinishWhichABikeAloneDoesNotReach()
    {
        Level.Finish((30, 0));
        Start(Wardrobe.Emily, Flat);
        // The bike has lost its rider when its parent is set down on the finish, so a second there
        // must leave fin false. Restart then gives a fresh ride for the other half.
        Game.Press(Eject);
        var bike = Frame.Owner.Parent!;
        bike.Position = new(30, 0, 0);
        Game.Run(1);
        Assert.False(FinishCollision.fin);

        Restart();
        Game.Hold(Pedal);
        Game.RunUntil(() => FinishCollision.fin);
        // Pedal is still held, so coming to rest 5 to 25 past the finish is owed to the finish and
        // not to a released key.
        Assert.InRange(Most(() => Bike.X, 8), 35, 55);
        Assert.Equal(0, Controller.coleso_zad.Require<Body>().Speed, 0.3f);
    }
}
