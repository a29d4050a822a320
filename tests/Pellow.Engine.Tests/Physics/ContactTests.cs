/*
 * Listens to contacts between bodies, triggers and layers and checks both their order and their
 * data. An Ear added to an object records the callbacks as a string, so a regular expression can
 * demand one enter, many stays and one exit. The ear also keeps the data of the latest enter,
 * which the tests compare with the expected impact.
 */
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Tests.Physics;

public class ContactTests : PhysicsTest
{
    [Fact]
    public void Rolling_over_many_segments_is_one_contact_with_the_speed_before_the_impact()
    {
        var ground = Ground();
        var ear = new Ear();
        // The ball drops 5 units, so it lands at √(2 * g * 5), and it rolls off the ground's end
        // at x = 100, which gives the exit. Crossing a seam must not start a second contact.
        Ball(90, 5.5f, ear).Velocity = new(5, 0);
        Game.Run(5);

        Assert.Matches("^Es{50,}X$", ear.Heard);
        Assert.Same(ground, ear.Other);
        Assert.Equal(MathF.Sqrt(2 * Simulation.Gravity * 5), ear.Impact.Y, 0.1f);
        Assert.Equal(0, ear.Point.Y, 0.06f);
        Assert.Equal(1, ear.Normal.Y, 0.01f);
    }

    [Fact]
    public void A_bounce_within_one_step_is_heard_and_keeps_its_share_of_the_speed()
    {
        Ground();
        var ear = new Ear();
        var ball = Dynamic(0, 2, new CircleCollider { Bounce = 0.5f }, ear);
        ball.Velocity = new(0, -20);
        Game.RunUntil(() => ear.Heard.Length > 0);
        // Falling 1.5 units raises the speed from 20 to a little more, and a bounce of 0.5 returns
        // half of it.
        Assert.Equal(10.3f, ball.Velocity.Y, 0.3f);
        Game.Run(0.2f);
        Assert.Equal("EX", ear.Heard);
    }

    [Theory]
    [InlineData(BodyKind.Dynamic, false)]
    [InlineData(BodyKind.Kinematic, false)]
    [InlineData(BodyKind.Kinematic, true)]
    public void A_trigger_is_filled_and_lets_things_pass(BodyKind kind, bool theMoverIsTheTrigger)
    {
        Ear still = new(), moving = new();
        // The box reaches from -1.5 to -10.5, so the ball spends up to a second inside. At least
        // 30 stays show that the inside counts and not just the outline.
        Place(0, -6, new BoxCollider { Size = new(9, 9), IsTrigger = !theMoverIsTheTrigger }, still);
        var ball = Dynamic(0, 0, new CircleCollider { IsTrigger = theMoverIsTheTrigger }, moving);
        (ball.Kind, ball.Velocity) = (kind, new(0, -10));
        Game.Run(2);

        Assert.Matches("^Es{30,}X$", still.Heard);
        Assert.Equal(still.Heard, moving.Heard);
    }

    [Fact]
    public void A_body_hears_its_colliders_and_of_one_that_is_destroyed()
    {
        var ground = Ground();
        Ear onBody = new(), onGround = new();
        ground.Add(onGround);
        // The foot has no body of its own, so its contacts are heard by the body above it, while
        // the ground is told of the foot itself.
        var foot = Place(0, 0.5f, new CircleCollider());
        foot.MoveUnder(Dynamic(0, 0.5f, onBody).Owner);
        Game.Run(1);
        ground.Destroy();
        Game.Run(0.1f);

        Assert.Matches("^Es+X$", onBody.Heard);
        Assert.Same(foot, onGround.Other);
    }

    [Fact]
    public void Layers_decide_what_meets_from_the_moment_they_change()
    {
        Simulation.SetCollidingLayers((0, 3));
        Ground();
        var ball = Ball(0, 1);
        ball.Owner.Layer = 3;
        Game.Run(2);
        AssertAt(0, 0.5f, ball);

        // Only layers 0 and 3 meet, so the resting ball must lose its hold on the ground at once
        // and fall through.
        ball.Owner.Layer = 0;
        Game.Run(1);
        Assert.True(ball.Owner.Position.Y < -3);
    }

    /// <summary>Writes E for an enter, s for a stay and X for an exit.</summary>
    private sealed class Ear : Component, IContactListener
    {
        public string Heard = "";
        public SceneObject? Other;
        public Vector2 Impact, Point, Normal;

        public void OnContactEnter(in Contact contact)
        {
            Heard += "E";
            (Other, Impact, Normal) = (contact.Other, contact.RelativeVelocity, contact.Normal);
            Point = contact.IsTrigger ? default : contact.Points[0];
        }

        public void OnContactStay(in Contact contact) => Heard += "s";

        public void OnContactExit(in Contact contact) => Heard += "X";
    }
}
