/*
 * Checks joints by the forces they report, the places they hold and the way they let go. Most
 * joints here name no connected body and so hold their ball to a point of the world. Expected
 * values come from weights, spring formulas and angles, with time given for the motion to settle.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Tests.Physics;

public class JointTests : PhysicsTest
{
    [Fact]
    public void A_hinge_carries_the_weight_and_lets_go_when_switched_off()
    {
        var hinge = new HingeJoint();
        var ball = Ball(0, 5, hinge);
        ball.Mass = 10;
        Game.Run(0.2f);
        // The two forces are equal and opposite: the joint lifts its own body by 10 * g and is
        // pulled down by as much.
        Assert.Equal(-10 * Simulation.Gravity, hinge.ReactionForce.Y, 0.1f);
        Assert.Equal(10 * Simulation.Gravity, hinge.ForceOnOwnBody.Y, 0.1f);

        Game.Run(2);
        hinge.Enabled = false;
        Game.Run(0.5f);
        Assert.Equal(default, hinge.ReactionForce);
        Assert.True(ball.Owner.Position.Y < 4);
    }

    [Fact]
    public void A_motor_turns_its_body_clockwise_up_to_the_limit()
    {
        var hinge = new HingeJoint { MotorOn = true, MotorSpeed = 90, Limits = (-10, 135) };
        var ball = Ball(0, 0, hinge);
        Game.Run(1);
        // One second at 90 clockwise turns the owner from 0 to 270, while the hinge itself counts
        // clockwise as positive. A further second would reach 180, but the limit stops it at 135.
        Assert.Equal(270, ball.Owner.Angle, 1f);
        Game.Run(1);
        Assert.Equal(135, hinge.Angle, 2.5f);
    }

    [Fact]
    public void Whole_turns_made_while_apart_do_not_count_when_a_joint_takes_hold_again()
    {
        var weld = new FixedJoint { RestAngle = 0, Enabled = false };
        var ball = Ball(0, 0, new HingeJoint(), weld);
        (ball.AngularVelocity, ball.AngularDamping) = (720, 0);
        Game.Run(1);
        ball.Stop();
        weld.Enabled = true;
        for (var step = 0; step < 10; step++)
        {
            Game.Step();
            Assert.Equal(0, Angles.Turn(0, ball.Owner.Angle), 1f);
        }
    }

    [Fact]
    public void An_overloaded_joint_breaks_once_and_its_bodies_collide_again()
    {
        var post = Place(0, 0, new Body { Kind = BodyKind.Static }, new BoxCollider());
        var witness = new BreakWitness();
        // At 0.8 the ball overlaps the post, which is possible only while joined bodies don't
        // collide. Once the joint breaks, the ball is pushed out to 0.5 + 0.5 = 1.
        var ball = Ball(0, 0.8f, new FixedJoint { Connected = post.Get<Body>(), BreakForce = 50 }, witness);
        Game.Run(1);
        AssertAt(0, 0.8f, ball);

        ball.Mass = 6;
        Game.Run(1);
        Assert.Equal(1, witness.Breaks);
        Assert.False(ball.Owner.Has<Joint>());
        AssertAt(0, 1, ball);
    }

    [Fact]
    public void Springs_rods_friction_and_targets_hold_as_told()
    {
        var spring = new SpringJoint { ConnectedAnchor = new(0, 0), Distance = 1, Frequency = 1, DampingRatio = 1 };
        var sprung = Ball(0, -1, spring);
        var onRod = Ball(10, 0, new DistanceJoint { ConnectedAnchor = new(10, 0), Distance = 0 });
        var braked = Ball(20, 0, new FrictionJoint { MaxForce = 20 });
        var dragged = Ball(30, 0, new TargetJoint { Target = new(33, 4) });
        Game.Run(4);

        // A spring of frequency f has stiffness m * (2πf)², so at 1 Hz the weight stretches it by
        // g / (2π)², whatever the mass. A damping ratio of 1 brings it to rest without swinging.
        var sag = Simulation.Gravity / (MathF.Tau * MathF.Tau);
        AssertAt(0, -1 - sag, sprung);
        AssertAt(10, 0, onRod);
        AssertAt(20, 0, braked);
        AssertAt(33, 4, dragged);

        spring.ConnectedAnchor = new(0, 2);
        dragged.Owner.Require<Joint>().DestroyNow();
        Game.Run(3);
        AssertAt(0, 1 - sag, sprung);
        Assert.True(dragged.Owner.Position.Y < 0);
    }

    private sealed class BreakWitness : Component, IJointBreakListener
    {
        public int Breaks { get; private set; }

        public void OnJointBreak(Joint joint) => Breaks++;
    }
}
