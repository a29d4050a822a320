/*
 * Puts the rider on foot through key presses and judges the outcome in every frame or after a
 * fixed run. StepOff is the usual way in: it starts on flat ground, ejects and insists that the
 * rider stands, while tests about the moment of leaving press Eject themselves. Riders, keys and
 * durations come from theory data, so each combination is its own case. The memory tests warm up
 * first and then measure a stretch of frames with BytesOf.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Looks;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;

namespace Pellow.Game.Tests.Rider;

/// <summary>The rider off the bike: getting up, standing, crawling, and what a frame of that costs.</summary>
public sealed class OnFootTests : RideTest
{
    /// <summary>A sole this close to the ground stands on it.</summary>
    private const float OnTheGround = 0.1f;

    /// <summary>The body's angle when the rider lies on the front.</summary>
    private const float FaceDown = 345;

    public static TheoryData<int, Key, Key> GettingUp
    {
        get
        {
            // Two riders, two ways to fall and two keys make eight cases.
            var cases = new TheoryData<int, Key, Key>();
            foreach (var rider in (int[])[Wardrobe.Emily, Wardrobe.Max])
            {
                foreach (var fall in (Key[])[LeanBack, LeanForward])
                {
                    foreach (var key in (Key[])[Pedal, Brake])
                        cases.Add(rider, fall, key);
                }
            }
            return cases;
        }
    }

    [Theory, MemberData(nameof(GettingUp))]
    public void FromTheFirstFrameOfStandingAFootIsOnTheGround(int rider, Key fall, Key key)
    {
        StepOff(rider);
        // Left lays the rider on the back, Right on the hands and knees.
        Game.Hold(fall, 0.6f);
        Game.Run(2);
        // The rider must be down by now, or the loop below would measure someone who never had to
        // get up.
        Assert.False(Controller.IsOnFeet);

        Game.Hold(key);
        var (frames, worst, at) = (0, 0f, 0f);
        for (var time = 0f; time < 2.5f; time += Game.FrameSeconds)
        {
            Game.Step();
            // Frames before the rider counts as standing are skipped, but their time still runs
            // against the 2.5 seconds.
            if (!Controller.IsOnFeet)
                continue;
            frames++;
            // One foot may be lifted in a step, so only the lower sole counts. Soles at 0.02 and
            // 0.4 give 0.02 and pass; 0.15 and 0.4 give 0.15 and fail. The ground lies at y = 0,
            // so a height in the world is a height above it.
            var lower = MathF.Min(SoleHeight(Segments.RightFoot), SoleHeight(Segments.LeftFoot));
            if (lower > worst)
                (worst, at) = (lower, time);
        }
        // Without any standing frame worst would still be 0 and the next check would pass for
        // nothing.
        Assert.True(frames > 0, "The rider never got up.");
        Assert.True(worst < OnTheGround, $"Both feet were {worst:0.00} off the ground {at:0.00} s after {key} was pressed.");
    }

    public static TheoryData<int, bool> Crawls => new()
    {
        { Wardrobe.Emily, false },
        { Wardrobe.Max, false },
        { Wardrobe.Emily, true },
        { Wardrobe.Max, true },
    };

    [Theory, MemberData(nameof(Crawls))]
    public void CrawlingLeftKeepsTheRiderFaceDownAndUnhurt(int rider, bool crawledRightFirst)
    {
        StepOff(rider);
        // Shift stays held for the whole test; only the direction changes.
        Game.Hold(Key.LeftShift);
        if (crawledRightFirst)
        {
            Game.Hold(LeanForward, 3);
            // The turn is taken the short way round, so an angle of 20 is 35 away from 345 and
            // still counts as face down.
            Assert.True(MathF.Abs(Angles.Turn(Controller.bone.Angle, FaceDown)) < 60);
        }
        Game.Hold(LeanBack);
        // Down onto the hands first, from standing or from crawling the other way.
        Game.Run(1.5f);
        // Measured only after the rider is down, so the three units to the left must come from
        // three seconds of crawling and not from the drop.
        var start = Hip.X;
        for (var time = 0f; time < 3; time += Game.FrameSeconds)
        {
            Game.Step();
            var bodyAngle = Controller.bone.Angle;
            Assert.True(MathF.Abs(Angles.Turn(bodyAngle, FaceDown)) < 60, $"The body turned to {bodyAngle:0}° at {Hip}.");
        }
        Assert.True(start - Hip.X > 3, $"Crawled from {start} to {Hip.X}.");
        Assert.Empty(Cutter.Severed);
        Assert.Empty(GBgame.add_blood);
    }

    public static TheoryData<int, Key, float> ShortRolls
    {
        get
        {
            // Two riders, three durations and two directions make twelve cases.
            var cases = new TheoryData<int, Key, float>();
            foreach (var rider in (int[])[Wardrobe.Emily, Wardrobe.Max])
            {
                foreach (var seconds in (float[])[0.15f, 0.3f, 0.45f])
                {
                    cases.Add(rider, LeanBack, seconds);
                    cases.Add(rider, LeanForward, seconds);
                }
            }
            return cases;
        }
    }

    [Theory, MemberData(nameof(ShortRolls))]
    public void AShortRollFromStandingOnFlatGroundLaysTheRiderDownUnhurt(int rider, Key way, float seconds)
    {
        // Off as the level starts, as a player who wants to walk does.
        Start(rider, Flat);
        Game.Press(Eject);
        Game.Run(1.6f);
        Assert.True(Controller.IsOnFeet);
        // The roll may go either way, so the standing angle is kept as the reference and only the
        // size of the turn is judged.
        var standing = Controller.bone.Angle;
        Game.Hold(way, seconds);
        Game.Run(3);
        var turned = MathF.Abs(Angles.Turn(standing, Controller.bone.Angle));
        Assert.True(turned > 45, $"The body turned only {turned:0}° from standing.");
        Assert.Empty(Cutter.Severed);
        Assert.Empty(GBgame.add_blood);
    }

    [Theory, MemberData(nameof(Riders))]
    public void EjectAsTheFirstKeyOfALevelThatWaitsStepsOff(int rider)
    {
        // Start would play the level as built. Here start_on must be cleared in the record before
        // Play, so the steps are written out.
        Level.Ledges(Soil.Road, Flat);
        Level.Start(default, rider);
        var level = Level.ToRecord();
        level.start_on = false;
        Play(level);
        Game.Run(1);
        // The clock stands still although a second was run. The single press of Eject must
        // therefore both set it going and take the rider off.
        Assert.Equal(0, Clock.Scale);

        Game.Press(Eject);
        Game.Run(1.5f);
        Assert.True(GB.pause_start && Clock.Scale == 1);
        Assert.True(join.upal && Controller.IsOnFeet);
    }

    [Fact]
    public void StandingAndWalkingLeaveNoGarbage()
    {
        StepOff(Wardrobe.Emily);
        Game.Run(1);
        Assert.Equal(0, BytesOf(() => Game.Run(2)));

        foreach (var way in (Key[])[Pedal, Brake])
        {
            // The second before each measurement lets the change from standing to walking pass, so
            // only steady walking is held to zero bytes.
            Game.Hold(way);
            Game.Run(1);
            Assert.Equal(0, BytesOf(() => Game.Run(2)));
            Assert.True(Controller.IsOnFeet);
            Game.Release(way);
        }
    }

    [Fact]
    public void ALiftThatSetsOffDownwardAgainLeavesNoGarbage()
    {
        var deck = Level.Platform((0, 0), 8);
        // The first slide lasts from 0.5 to 1.5 seconds and the second begins at 2.5. Measuring
        // from 2.3 to 2.9 thus catches the second departure and about 0.4 seconds of descent.
        Level.AtStart().Slide(deck, (0, -2), seconds: 1, after: 0.5).Slide(deck, (0, -2), seconds: 1, after: 2.5);
        Start(Wardrobe.Emily, [(-60, -20), (60, -20)]);
        // The first drop finds the bodies that the legs hold down; the second one finds them again in the same place. The switch
        // that sets the lift off allocates a little of its own (96 bytes); a fresh list of the rider's bodies was 600 more.
        Game.Run(2.3f);
        var start = Live(deck).Owner.Position.Y;
        Assert.InRange(BytesOf(() => Game.Run(0.6f)), 0, 200);
        Assert.True(Live(deck).Owner.Position.Y < start - 0.3f && !join.upal);
    }

    private static long BytesOf(Action action)
    {
        // The counter covers this thread alone. The caller's delegate is created before the first
        // reading, so it is not part of the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void StepOff(int rider)
    {
        Start(rider, Flat);
        Game.Run(0.2f);
        Game.Press(Eject);
        Game.Run(1.5f);
        Assert.True(Controller.IsOnFeet);
    }

    /// <summary>
    /// Takes the lowest corner of the foot's polygon colliders in world space, so a tilted shoe is
    /// measured at its toe or heel. A foot without such a collider would make Min throw.
    /// </summary>
    private static float SoleHeight(string foot) =>
        SelectPlayer.Chosen!.Descendant(foot)!.All<PolygonCollider>().SelectMany(shoe => shoe.Points.Select(point => shoe.Owner.ToWorld(point).Y)).Min();
}
