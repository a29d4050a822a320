/*
 * Calls rider operations directly, or breaks a part on purpose, during a ride that the constructor
 * has already started. Most results are judged by Skeleton, which lists the hinge positions in the
 * order of Cutter.joint, so two lists can be compared joint by joint, exactly or through
 * AssertNear. Where the rider must be off the bike, the test ejects or calls Connect_false first.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Poses;

namespace Pellow.Game.Tests.Rider;

/// <summary>The operations and the mishaps that an ordinary ride never comes to.</summary>
public sealed class RiderOperationTests : RideTest
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each one gets a fresh ride.
    /// </summary>
    public RiderOperationTests() => Start(Wardrobe.Emily, Flat);

    private static load_pose Poser => Controller.Owner.Require<load_pose>();

    [Fact]
    public void FlippingMirrorsBikeAndRiderAndFlippingBackRestoresThem()
    {
        // ToList reads the limits now; a lazy query would read them only after the flips.
        var limits = Cutter.joint.Select(hinge => hinge.Limits).ToList();
        Game.Run(1);
        var seated = AroundTheFrame();

        Controller.Send(nameof(hel_contr.FlipF));
        Assert.Equal((-35, -140), Cutter.j[Segments.RightShin].Limits);
        Assert.Equal((-210, -380), Cutter.j[Segments.LeftThigh].Limits);
        Assert.Equal((245, 140), Cutter.j[Segments.RightFoot].Limits);
        Game.Run(1);
        Assert.True(Controller.coleso_per.Position.X < Controller.coleso_zad.Position.X);
        // Mirroring is about the frame: a joint at (0.4, 1) is expected at (-0.4, 1).
        AssertNear(seated.Select(joint => joint with { X = -joint.X }), AroundTheFrame(), 0.1f);

        Controller.Send(nameof(hel_contr.FlipF));
        Assert.Equal(limits, Cutter.joint.Select(hinge => hinge.Limits));
        Game.Run(1);
        AssertNear(seated, AroundTheFrame(), 0.1f);

        // Positions are relative to the frame, so any drift of the bike between the readings does
        // not count.
        static List<Vector2> AroundTheFrame() => [.. Skeleton().Select(joint => joint - Frame.Owner.Position.XY())];
    }

    [Fact]
    public void AFrozenRiderKeepsWhicheverPoseIsAskedFor()
    {
        Coupling.Connect_false();
        Cutter.Send(nameof(Cutter.player_static));
        foreach (var pose in new[] { 1, 2 })
        {
            Cutter.Send(nameof(Cutter.pose_sel), PoseFiles.NameOf(Wardrobe.Emily, pose));
            var posed = Skeleton();
            Game.Run(1);
            // No tolerance is given: a frozen rider must not move at all in a second.
            Assert.Equal(posed, Skeleton());
            Assert.Equal(pose == 1, Hip.Y > 1.5f);
        }

        // The loop ended with pose 2. The bone is then turned by 40 degrees so that LoadPosSel has
        // something to put right, and the request in GB.POSE is back at 0 once served.
        var sitting = Skeleton();
        Controller.bone.LocalAngle += 40;
        GB.POSE = 2;
        Poser.LoadPosSel();
        Assert.Equal(sitting, Skeleton());
        Assert.Equal(0, GB.POSE);
    }

    [Fact]
    public void ASavedPoseBecomesABuiltInOne()
    {
        // A unique name keeps the saved file apart from the existing poses, and the finally block
        // deletes it even when a check fails.
        var name = Poser.NamePos = $"pose_{Guid.NewGuid():N}";
        Game.Press(Eject);
        Game.Run(2);
        var fallen = Skeleton();
        try
        {
            Poser.SavePos();
            // Another pose comes in between, or the last comparison would hold even if loading did
            // nothing.
            Poser.LoadPos(PoseFiles.NameOf(Wardrobe.Emily, 1));
            Assert.NotEqual(fallen, Skeleton());
            Poser.LoadPos(name);
            AssertNear(fallen, Skeleton(), 0.001f);
        }
        finally
        {
            File.Delete(Path.Combine(Assets.Root, GameFiles.PosesFolder, name + PoseFiles.Extension));
        }
    }

    [Theory]
    [InlineData(Segments.LeftShin, true)]
    [InlineData(Segments.LeftForearm, false)]
    public void OnlyAKneeSnapsAtTwoHundredDegrees(string segment, bool snaps)
    {
        // High above the ground nothing touches the limbs, so only the motor bends the joint.
        Controller.Owner.Position += new Vector3(0, 500, 0);
        Coupling.Connect_false();
        Game.Step(2);
        var hinge = Cutter.j[segment];
        (hinge.Limits, hinge.MotorSpeed, hinge.MotorTorque) = (null, 200, 200);

        // At just over 190 degrees nothing may have come off yet; the 0.2 seconds after that take
        // the joint past 200, where only the shin parts.
        Game.RunUntil(() => hinge.Angle > 190);
        Assert.Empty(Cutter.Severed);
        Game.Run(0.2f);

        Assert.Equal(snaps ? [segment] : [], Cutter.Severed);
    }

    [Fact]
    public void ABikeThatHasLostItsRearAxleNeitherDrivesNorHops()
    {
        Controller.coleso_zad.Require<HingeJoint>().DestroyNow();
        Game.Hold(Pedal);
        Game.Press(Jump);

        // Most also fails if the rider falls, so this covers staying on as well as not hopping.
        Assert.InRange(Most(() => Frame.Velocity.Y, 0.2f), -1, 0.5f);
        Assert.Equal(0, Controller.coleso_zad.Require<Body>().AngularVelocity, 20f);
    }

    [Fact]
    public void FeetOffThePedalsIsAFallAfterWhichTheOnScreenStickWalks()
    {
        // The stick stays pushed for the whole test. On the bike it must not drive; after the fall
        // the same input walks the rider past x = 5.
        VirtualControls.SetAxis(VirtualButtons.Vertical, 1);
        Assert.InRange(Most(() => Frame.Speed, 1), 0, 0.5f);

        Coupling.Send(nameof(join.slez_nog));
        Game.Run(4);

        Assert.True(join.upal && Hip.X > 5, $"The rider is at {Hip}.");
    }

    [Fact]
    public void RemountingShowsThePoseMarkersUnlessTheFirstWasHiddenAtAFall()
    {
        // The order matters: dot2 comes back only while dot is showing, and dot stays hidden once
        // it was hidden, so dot has to be tried last.
        foreach (var hidden in new[] { Coupling.dot2, Coupling.dot })
        {
            hidden.Active = false;
            Coupling.Connect_false();
            Coupling.Connect_true();
            Assert.Equal(hidden == Coupling.dot2, hidden.Active);
        }
    }

    private static void AssertNear(IEnumerable<Vector2> expected, List<Vector2> actual, float tolerance) =>
        Assert.All(expected.Zip(actual), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, tolerance));

    private static List<Vector2> Skeleton() => [.. Cutter.joint.Select(hinge => hinge.Owner.Position.XY())];
}
