/*
 * Plays whole rides through the keyboard to check how the rider leaves the bike, moves on foot,
 * grabs things and gets back on. Nearly all tests start on flat ground and read shared game state:
 * join.upal is true while the rider is off the bike, and Coupling holds the joints that tie the
 * two together. Walking is judged by Watch, which steps the game frame by frame and gathers
 * extremes of the feet and hip. Tests that end back on the bike finish with AssertRidesOn, which
 * proves the ride by pedalling away.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Game.Core;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Looks;
using static Pellow.Engine.Input.InputEvent;

namespace Pellow.Game.Tests.Rider;

public sealed class MountingTests : RideTest
{
    [Theory, MemberData(nameof(Riders))]
    public void TheRiderJumpsOffCrawlsAwayWalksBackAndRidesOn(int rider)
    {
        Start(rider, Flat);
        Game.Hold(Pedal, 1.5f);
        Game.Press(Eject);
        Game.Run(4);
        Assert.True(join.upal);
        Assert.Equal(Tags.Dead, Frame.Owner.Tag);
        Assert.Equal(0, Frame.Speed, 0.1f);

        var fellAt = Hip.X;
        Game.Hold(Key.LeftShift);
        Game.Hold(LeanForward, 5);
        Game.Release(Key.LeftShift);
        Assert.True(Hip.X > fellAt + 4, $"Crawled from {fellAt} to {Hip.X}.");
        // Lying over four units from where the fall ended, the rider is out of reach of the bike,
        // so this press must change nothing.
        Game.Press(Eject);
        Assert.True(join.upal);
        Assert.False(Coupling.spr.Enabled);

        // Brake first brings the rider to the feet, seen by the hip rising above 1.4, and then
        // walks back. The coupling's spring switching on is the signal that the next Eject will
        // mount.
        Game.Hold(Brake);
        Game.RunUntil(() => Hip.Y > 1.4f, 2);
        Game.RunUntil(() => Coupling.spr.Enabled, 8);
        Game.Release(Brake);
        Game.Press(Eject);
        AssertRidesOn();
    }

    [Theory, MemberData(nameof(Riders))]
    public void TheFirstEjectRightsAnUpturnedBikeAndTheSecondGetsBackOn(int rider)
    {
        Start(rider, Flat);
        Game.Hold(LeanBack, 1.3f);
        Game.Run(3);
        // Both halves matter: the rider must be off and the bike past 120 degrees, or the first
        // Eject below would have nothing to right.
        Assert.True(join.upal && MathF.Abs(Tilt) > 120);

        Game.Press(Eject);
        // The second press has to wait until the bike is nearly upright, because one press rights
        // it and another mounts.
        Game.RunUntil(() => MathF.Abs(Tilt) < 40, 2);
        Assert.True(join.upal);
        Game.Press(Eject);
        AssertRidesOn();
    }

    [Theory]
    [InlineData(Wardrobe.Emily, 1)]
    [InlineData(Wardrobe.Max, 2)]
    public void ARiderWhoStartsOnFootWalksToTheBike(int rider, int pose)
    {
        Level.Box((-20, -2), (200, 0), Grey);
        Level.StartOnFoot((0, 0), bike: (12, 0), rider, pose);
        Play();
        Game.Hold(Pedal);
        // A count above zero in player_col marks the bike as reached; Eject is pressed only after
        // that.
        Game.RunUntil(() => GB.player_col > 0, 5);
        Assert.InRange(Controller.bone.Angle, 60, 110);

        Game.Press(Eject);
        // Mounting puts the pose number back to 0, although the level started with pose 1 or 2.
        Assert.Equal(0, GB.POSE);
        AssertRidesOn();
    }

    [Theory, MemberData(nameof(Riders))]
    public void OnFootTheLegsCarryTheRiderWhoNeverHangsInTheAir(int rider)
    {
        Start(rider, Flat);
        Game.Run(0.2f);
        Game.Press(Eject);
        Game.Run(1);
        // Standing still means that neither sole leaves the ground by 0.1 and the hip never sinks
        // to 1.6.
        var stood = Watch(1.5f);
        Assert.True(stood.HighestFoot < 0.1f && stood.LowestHip > 1.6f, $"Stepping off: {stood}");

        Game.Hold(Brake);
        var backward = Watch(3);
        Game.Release(Brake);
        Game.Run(0.5f);
        var still = Watch(2);
        Assert.True(still.HighestFoot < 0.1f && still.LowestHip > 1.6f, $"Letting go of Down: {still}");

        LieDownAndGetUpWithPedal();
        var forward = Watch(3);
        Game.Release(Pedal);

        // Travelled is signed, so backward walking must come out below -6.
        Assert.True(forward.Travelled > 6 && backward.Travelled < -6, $"Walked {forward.Travelled} and {backward.Travelled}.");
        foreach (var walk in (Footing[])[forward, backward])
        {
            // WorstStance under 0.1 means that some foot was near the ground in each frame with
            // the hip up, while HighestFoot limits how far the swinging foot rises.
            Assert.True(walk.WorstStance < 0.1f && walk.HighestFoot < 0.35f && walk.LowestHip > 1.45f && walk.HighestHip < 1.9f, $"{walk}");
            // Six units need at least three foot lifts, so a body that slides along upright fails
            // here.
            Assert.True(walk.Steps >= MathF.Abs(walk.Travelled) / 2, $"A glide: {walk}");
        }
    }

    /// <summary>Rolls the rider onto the ground, then gets up with Pedal held, on the feet and without rising too high.</summary>
    private void LieDownAndGetUpWithPedal()
    {
        // Left lays the rider on the back gently, which takes about a second from the feet.
        Game.Hold(LeanBack, 1);
        // The body needs time to settle, and the hip check proves that the rider really lies
        // before getting up is watched.
        Game.Run(2);
        Assert.True(Hip.Y < 1);
        // Pedal stays held when this method returns, so that the caller can watch the walk that
        // follows; the caller must release it.
        Game.Hold(Pedal);
        var gettingUp = Watch(1.5f);
        // The last condition reads the hip after the watch, since LowestHip would include the
        // frames spent lying down.
        Assert.True(gettingUp.WorstStance < 0.1f && gettingUp.HighestHip < 1.9f && Hip.Y > 1.45f, $"Getting up: {gettingUp}");
    }

    /// <summary>How the rider gets up must not hang on the very moment of stepping off: another one leaves the body elsewhere.</summary>
    public static TheoryData<int, float> StepOffs
    {
        get
        {
            var cases = new TheoryData<int, float>();
            foreach (var rider in (int[])[Wardrobe.Emily, Wardrobe.Max])
            {
                // Seven rolling times for two riders give fourteen cases.
                foreach (var rolling in (float[])[0.1f, 0.25f, 0.3f, 0.4f, 0.5f, 0.6f, 0.8f])
                    cases.Add(rider, rolling);
            }
            return cases;
        }
    }

    [Theory, MemberData(nameof(StepOffs))]
    public void AfterAnyStepOffTheRiderGetsUpOnTheFeetAndWalksOff(int rider, float rolling)
    {
        Start(rider, Flat);
        Game.Run(rolling);
        Game.Press(Eject);
        Game.Run(1);
        LieDownAndGetUpWithPedal();
        var forward = Watch(3);
        Game.Release(Pedal);
        Assert.True(forward.Travelled > 6, $"Walked {forward.Travelled}.");
        Assert.True(forward.WorstStance < 0.1f && forward.HighestFoot < 0.35f && forward.LowestHip > 1.45f, $"{forward}");
    }

    [Theory]
    [InlineData(false, "← → Roll Shift Grip")]
    [InlineData(true, "← → Roll LB Grip")]
    public void TheHintsOnFootShowTheGripKey(bool gamepad, string hint)
    {
        // The gamepad is plugged in before the level starts, and the hint then names LB where the
        // keyboard has Shift.
        if (gamepad)
            Game.Do(new GamepadPlugged(1, "pad"));
        Start(Wardrobe.Emily, Flat);
        Game.Run(0.2f);
        Game.Press(Eject);
        Game.Run(2);

        Assert.Contains(hint, Game.TextIn("UpalScreen"));
    }

    [Fact]
    public void NoScramblingAboutOnFootCostsALimb()
    {
        Start(Wardrobe.Emily, Flat);
        Game.Hold(Pedal, 4);
        // Getting off at speed is a crash, which can cost a limb (CrashTests): this is about what comes after.
        Game.Hold(Brake, 3);
        Game.Press(Eject);
        Game.Run(2);
        Key[] keys = [Pedal, Brake, LeanBack, LeanForward, Key.LeftShift];
        // The fixed seed repeats the same key changes on each run. A draw sets one key and leaves
        // the others as they were, so several can be held at once; a hundred changes of 0.4
        // seconds make 40 seconds.
        var random = new Random(3);
        for (var change = 0; change < 100; change++)
        {
            SetKey(keys[random.Next(keys.Length)], held: random.Next(2) == 0);
            Game.Run(0.4f);
        }

        Assert.Empty(Cutter.Severed);
    }

    [Fact]
    public void OneHandOrOneFootMayLetGoButNotBoth()
    {
        Start(Wardrobe.Emily, Flat);
        // Holds 0 and 1 are the right and left hand, 2 and 3 the right and left foot. One of each
        // pair is let go here, which must not throw the rider, and pedalling takes the foot hold
        // up again.
        Coupling.fj[0].Enabled = Coupling.fj[2].Enabled = false;
        Game.Hold(Pedal, 0.5f);
        Assert.False(join.upal);
        Assert.True(Coupling.fj[2].Enabled);

        // The right hand was let go above, so this leaves no hand on the bar, and a single step is
        // enough to end the ride.
        Coupling.fj[1].Enabled = false;
        Game.Step();
        Assert.True(join.upal);
    }

    [Fact]
    public void LockedControlsKeepTheRiderOnACutKeepsThemOffAndATapLeavesTheBikeAlone()
    {
        Start(Wardrobe.Emily, Flat);
        Game.Run(0.2f);
        // Control set to true locks the controls, so both direct calls must leave the rider
        // seated.
        GB.Control = true;
        Coupling.EJECT();
        Coupling.EJECT();
        Assert.False(join.upal);

        GB.Control = false;
        Game.Press(Eject);
        // The cut is marked after stepping off. The loop also asks for player_col above zero,
        // which shows that the bike is within reach and that the refusal comes from the cut, not
        // from distance.
        Coupling.set_cut();
        for (var attempt = 0; attempt < 3; attempt++)
        {
            Game.Press(Eject);
            Assert.True(join.upal && GB.player_col > 0);
        }
        Game.ClickAt(new(640, 400));
        Assert.Equal(0, Frame.Speed, 0.5f);
    }

    [Theory]
    [InlineData(Jump)]
    [InlineData(Key.Q)]
    public void AGrabKeyGrabsWhatAHandTouchesUntilItIsLetGo(Key grab)
    {
        var raft = Level.Box((-20, -1), (20, 0), Grey);
        Level.Start((0, 0));
        Play();
        Game.Run(0.2f);
        Game.Press(Eject);
        // Leaning back lays the rider down, which brings the hands to the floor before the grab
        // key is held.
        Game.Hold(LeanBack, 0.3f);
        Game.Run(3);
        Game.Hold(grab);
        Game.Run(0.2f);

        // With the floor no longer in the way, the rider hangs from where the hands took hold.
        Live(raft).Collider!.Enabled = false;
        Game.Run(4);
        // The floor's top was at 0, so a hip one to three units below it means hanging by the
        // hands; falling freely for four seconds would take it far lower.
        Assert.InRange(Hip.Y, -3, -1);
        Game.Release(grab);
        Game.Run(2);
        Assert.True(Hip.Y < -8);
        // After letting go, one hinge is left on the hand: its own joint to the arm, with none
        // remaining from the grab.
        Assert.Single(SelectPlayer.Chosen!.Descendant(Segments.RightHand)!.All<HingeJoint>());
    }

    /// <summary>A hip higher than this is off the ground, and must be carried by a foot.</summary>
    private const float RisenHip = 1;

    /// <summary>How the feet meet the ground for a while: each frame the higher and the lower of the two soles, and the hip.</summary>
    private Footing Watch(float seconds)
    {
        // X keeps the starting hip, from which Travelled is measured. LowestHip starts at the
        // largest float, so the first frame replaces it.
        var footing = new Footing(X: Hip.X);
        // A step counts on the frame where a sole passes 0.06, and a foot that stays up counts
        // once. Both start as not lifted, so a foot already raised in the first frame adds a step.
        var lifted = (Right: false, Left: false);
        for (var time = 0f; time < seconds; time += Game.FrameSeconds)
        {
            Game.Step();
            var (right, left) = (SoleHeight(Segments.RightFoot), SoleHeight(Segments.LeftFoot));
            // With soles at 0.30 and 0.02, HighestFoot takes 0.30 and WorstStance takes 0.02.
            // Frames with the hip at 1 or lower leave WorstStance alone, because a lying body does
            // not stand on its feet.
            footing = footing with
            {
                HighestFoot = MathF.Max(footing.HighestFoot, MathF.Max(right, left)),
                WorstStance = Hip.Y > RisenHip ? MathF.Max(footing.WorstStance, MathF.Min(right, left)) : footing.WorstStance,
                LowestHip = MathF.Min(footing.LowestHip, Hip.Y),
                HighestHip = MathF.Max(footing.HighestHip, Hip.Y),
                Travelled = Hip.X - footing.X,
                Steps = footing.Steps + (right > 0.06f && !lifted.Right ? 1 : 0) + (left > 0.06f && !lifted.Left ? 1 : 0),
            };
            lifted = (right > 0.06f, left > 0.06f);
        }
        return footing;
    }

    /// <summary>
    /// Corners are turned into world space before the lowest is taken, so a tilted shoe is measured
    /// at the heel or toe that is nearest the ground.
    /// </summary>
    private static float SoleHeight(string foot) =>
        SelectPlayer.Chosen!.Descendant(foot)!.All<PolygonCollider>().SelectMany(shoe => shoe.Points.Select(point => shoe.Owner.ToWorld(point).Y)).Min();

    private readonly record struct Footing(float X, float HighestFoot = 0, float WorstStance = 0, float LowestHip = float.MaxValue,
        float HighestHip = 0, float Travelled = 0, int Steps = 0);

    /// <summary>
    /// The state is checked before pedalling, then the ride itself: over 30 units gained within
    /// four seconds, with the hip still at its riding height. Pedal is left held, so this belongs
    /// at the end of a test.
    /// </summary>
    private void AssertRidesOn()
    {
        Assert.False(join.upal);
        Assert.Equal(Tags.Player, Frame.Owner.Tag);
        Assert.False(Coupling.spr.Enabled);
        var from = Bike;
        Game.Hold(Pedal);
        Assert.True(Most(() => Bike.X, 4) > from.X + 30);
        Assert.Equal(BikeGeometry.Hip.Y, Hip.Y, 0.1f);
        Assert.Equal(Frame.Owner.Position.XY(), Coupling.centr.Position.XY());
    }
}
