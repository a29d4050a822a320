/*
 * Runs bodies through the whole simulation and checks where they end up, from rolling, fast and
 * frozen bodies to parented, copied and badly configured ones. A test places objects with the
 * helpers of PhysicsTest, advances the game by steps or seconds and compares positions or
 * velocities with values worked out by hand. Many of these rest on the default ball, whose radius
 * of 0.5 puts its centre 0.5 above whatever carries it.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Tests.Physics;

public class BodyTests : PhysicsTest
{
    [Fact]
    public void A_wheel_rolls_over_the_seams_of_the_ground_without_a_bump()
    {
        Ground();
        // Rolling without slipping at 15 with radius 0.5 takes 30 radians, or about 1719 degrees,
        // per second, so -1700 starts the wheel almost in pure roll. The half second that follows
        // lets it settle from its gap of 0.01.
        var wheel = Ball(-90, 0.51f);
        (wheel.Velocity, wheel.AngularVelocity) = (new(15, 0), -1700);
        Game.Run(0.5f);
        for (var step = 0; step < 300; step++)
        {
            Game.Step();
            Assert.Equal(0, wheel.Velocity.Y, 0.01f);
        }
    }

    [Theory]
    [InlineData(BodyKind.Static)]
    [InlineData(BodyKind.Dynamic)]
    public void Concave_and_crossing_shapes_collide_as_drawn(BodyKind kind)
    {
        Ground();
        // The cup's floor is at y = 1, so the ball rests near 1.5; a convex hull would hold it up
        // at 4.5.
        Place(0, 0, new Body { Kind = kind }, new PolygonCollider { Points = Ring(-2, 0, 2, 0, 2, 4, 1, 4, 1, 1, -1, 1, -1, 4, -2, 4) });
        // The outline crosses itself at (0, 3) and leaves a right-angled notch above that point. A
        // ball of radius 0.5 sits 0.5 * √2 = 0.71 above the crossing, hence about 3.73.
        Place(20, 0, new Body { Kind = kind, Mass = 50 }, new PolygonCollider { Points = Ring(-3, 0, 3, 6, 3, 0, -3, 6) });
        Body inCup = Ball(0, 6), inBowTie = Ball(20, 8);
        Game.Run(3);

        AssertAt(0, 1.52f, inCup);
        AssertAt(20, 3.73f, inBowTie, 0.05f);
    }

    /// <summary>The level server refuses record times by this speed, so no body may beat it, however it was thrown.</summary>
    [Fact]
    public void No_body_moves_faster_than_the_physics_allows()
    {
        var shot = Dynamic(0, 0, new CircleCollider { Radius = 0.5f });
        shot.Velocity = new(1e7f, 0);
        Game.Step();

        // The lower bound makes sure that the body is slowed to the limit and not simply stopped.
        Assert.InRange(shot.Owner.Position.X, 0.5f * Simulation.FastestUnitsPerSecond * Clock.StepSeconds, Simulation.FastestUnitsPerSecond * Clock.StepSeconds);
    }

    [Fact]
    public void A_small_fast_body_does_not_pass_through_a_thin_wall()
    {
        Place(10, 0, new BoxCollider { Size = new(0.05f, 50) });
        var shot = Dynamic(0, 0, new CircleCollider { Radius = 0.05f });
        // Unhindered, the shot would be 51 units away after 0.3 seconds, so ending between 9 and
        // 10 shows that the wall caught it.
        shot.Velocity = new(170, 0);
        Game.Run(0.3f);

        Assert.InRange(shot.Owner.Position.X, 9, 10);
    }

    [Fact]
    public void A_force_acts_on_the_centre_of_mass_for_one_whole_step()
    {
        var far = Dynamic(0, 0, new BoxCollider { Center = new(5000, 0) });
        far.Mass = 4;
        // The push cancels gravity and leaves an acceleration of 50, which over one step of 0.02
        // seconds gives a speed of 1. Applied at the owner's position, it would have a lever of
        // 5000 units and spin the body wildly.
        far.Push(new(0, 4 * (Simulation.Gravity + 50)));
        // A unit square of mass 4 has an inertia of 4 * (1 + 1) / 12 = 4 / 6, so this torque gives
        // 50 radians per second squared, or 1 radian per second after the step.
        far.PushAround(4f / 6 * 50);
        Game.Step();

        Assert.Equal(1, far.Velocity.Y, 0.001f);
        Assert.Equal(float.RadiansToDegrees(1), far.AngularVelocity, 0.2f);
        // Nothing is pushed this time, so only gravity may change the speed: a force must not
        // linger into a second step.
        Game.Step();
        Assert.Equal(1 - Simulation.Gravity * Clock.StepSeconds, far.Velocity.Y, 0.001f);
    }

    [Fact]
    public void Kinds_switch_and_a_sleeper_falls_when_its_ground_goes()
    {
        var ground = Ground();
        var ball = Ball(0, 3);
        ball.Kind = BodyKind.Kinematic;
        ball.Velocity = new(1, 0);
        Game.Run(1);
        AssertAt(1, 3, ball);

        // The speed of 1 must be gone by the time the ball falls, or it would roll away from x =
        // 1.
        ball.Kind = BodyKind.Static;
        ball.Kind = BodyKind.Dynamic;
        ball.Simulated = false;
        Game.Run(1);
        AssertAt(1, 3, ball);
        Assert.Empty(Queries.At(new(1, 3)));

        ball.Simulated = true;
        Game.Run(3);
        AssertAt(1, 0.5f, ball);
        // The ball has been at rest for a while, so moving the ground must wake it; it then lands
        // 2 lower, at -1.5.
        ground.LocalPosition = new(0, -2, 0);
        Game.Run(2);
        AssertAt(1, -1.5f, ball);
    }

    /// <summary>
    /// The three flags say what the force of 3 along x, gravity and the torque may still do to the
    /// body.
    /// </summary>
    [Theory]
    [InlineData(FrozenAxes.Position, false, false, true)]
    [InlineData(FrozenAxes.X, false, true, true)]
    [InlineData(FrozenAxes.Y | FrozenAxes.Rotation, true, false, false)]
    public void Frozen_axes_hold(FrozenAxes frozen, bool slides, bool falls, bool turns)
    {
        var body = Ball(0, 0, new SteadyForce { Force = new(3, 0), Torque = 0.2f });
        body.Frozen = frozen;
        Game.Run(1);

        Assert.Equal((slides, falls, turns), (body.Owner.Position.X > 0.01f, body.Owner.Position.Y < -0.01f, body.Owner.Angle > 1));
    }

    [Fact]
    public void A_wheel_held_at_its_angle_does_not_creep_down_a_slope()
    {
        Ground().LocalAngle = 25;
        // On a slope of 25 degrees the centre sits 0.5 / cos 25° = 0.55 above the surface,
        // measured straight up, so 0.56 starts just clear of it. The target angle is set anew
        // before every step.
        var wheel = Dynamic(0, 0.56f, new CircleCollider { Friction = 2 });
        for (var step = 0; step < 250; step++)
        {
            wheel.TurnTo(0);
            Game.Step();
        }
        AssertAt(0, 0.56f, wheel);
    }

    [Fact]
    public void A_body_under_a_body_goes_its_own_way_and_a_bare_collider_goes_along()
    {
        Ground();
        var carrier = Ball(0, 10);
        var resting = Ball(5, 0.5f);
        var arm = Place(1, 10, new CircleCollider());
        // The carrier falls 9.5. The resting ball has a body of its own and must stay at 0.5,
        // while the arm has none and comes down as part of the carrier, still 1 to its right.
        resting.Owner.MoveUnder(carrier.Owner);
        arm.MoveUnder(carrier.Owner);
        Game.Run(3);

        AssertAt(5, 0.5f, resting);
        AssertAt(1, 0.5f, arm.Require<Collider>());
    }

    [Fact]
    public void The_frame_rate_changes_what_is_drawn_but_not_what_happens()
    {
        // Two seconds are 50 frames at the slow rate and 400 at the fast one. With steps of 0.02
        // seconds, nearly 400 different places can only come from interpolating between steps,
        // while the final velocities must match exactly.
        var (slow, slowDrawn) = Tumble(1 / 25f);
        var (fast, fastDrawn) = Tumble(1 / 200f);

        Assert.Equal(slow, fast);
        Assert.Equal(50, slowDrawn);
        Assert.InRange(fastDrawn, 390, 400);

        (Vector2 Velocity, int PlacesDrawn) Tumble(float frameSeconds)
        {
            Body box = null!;
            Game.Load(() =>
            {
                Ground().LocalAngle = 30;
                box = Place(0, 3, new Body(), new BoxCollider()).Require<Body>();
                Place(1, 3, new Body(), new CircleCollider(), new HingeJoint { Connected = box }).MoveUnder(box.Owner);
            });
            Game.FrameSeconds = frameSeconds;
            var places = new HashSet<Vector3>();
            for (var frame = 0; frame < MathF.Round(2 / frameSeconds); frame++)
            {
                Game.Step();
                places.Add(box.Owner.Position);
            }
            return (box.Velocity, places.Count);
        }
    }

    [Fact]
    public void A_kept_pendulum_swings_on_in_the_next_scene_and_its_copy_swings_by_itself()
    {
        var pin = Place(0, 0, new Body { Kind = BodyKind.Static });
        var bob = Ball(2, 0, new HingeJoint { Connected = pin.Get<Body>(), Anchor = new(-2, 0) });
        bob.Owner.MoveUnder(pin);
        pin.KeptAcrossScenes = true;
        Game.Run(0.3f);
        Game.Load(() => { });
        // The copy is taken in mid-swing, so it has to take over the bob's velocity and hinge its
        // own bob to its own pin. Otherwise the two would not stay exactly 10 apart.
        var copy = pin.Copy();
        copy.LocalPosition = new(10, 0, 0);
        Game.Run(0.5f);

        Assert.Equal(2, bob.Owner.Position.Length(), 0.01f);
        Assert.True(bob.Owner.Position.Y < -1.5f);
        AssertAt(10 + bob.Owner.Position.X, bob.Owner.Position.Y, copy.Children[0].Require<Body>());
    }

    [Fact]
    public void Hostile_numbers_harm_nothing_else()
    {
        float[] numbers = [0, 1e-30f, 1e-4f, -1, 1, 3, 9e4f, -1e9f, float.MaxValue, float.NaN];
        var random = new Random(5);
        float Any() => numbers[random.Next(numbers.Length)];
        float Mostly(float usual) => random.Next(4) == 0 ? Any() : usual;
        // The bodies on layer 0 meet each other and the ground, but the bystander on layer 2 meets
        // only the ground. Any change to its path would therefore have to leak through the solver
        // itself.
        Simulation.SetCollidingLayers((0, 0), (0, 1), (1, 2));
        Ground().Layer = 1;
        var bystander = Dynamic(0, 0.5f, new CircleCollider { Friction = 0 });
        (bystander.Owner.Layer, bystander.Velocity) = (2, new(3, 0));
        // The null lets a joint have no connected body; otherwise it picks one made earlier.
        var bodies = new List<Body?> { null };
        for (var i = 0; i < 120; i++)
        {
            Vector2[] ring = [.. Enumerable.Range(0, random.Next(7)).Select(_ => new Vector2(Mostly(random.NextSingle() * 3), Mostly(random.NextSingle())))];
            var body = Dynamic(Mostly(i % 20), Mostly(i / 20), new PolygonCollider { Points = ring, Friction = Mostly(1), Bounce = Mostly(0) });
            (body.Mass, body.Velocity, body.AngularVelocity) = (Mostly(1), new(Mostly(0), Mostly(0)), Mostly(0));
            (body.Owner.LocalScale, body.Owner.LocalAngle) = (new(Mostly(1), Mostly(1), 1), Mostly(0));
            body.Kind = (BodyKind)Math.Max(0, random.Next(-3, 3));
            Joint joint = (i % 3) switch { 0 => new HingeJoint(), 1 => new FixedJoint(), _ => new DistanceJoint() };
            (joint.Connected, joint.Anchor) = (bodies[random.Next(bodies.Count)], new(Mostly(0), Mostly(0)));
            body.Owner.Add(joint);
            body.Owner.Add(new SteadyForce { Force = new(Mostly(0), Mostly(0)) });
            bodies.Add(body);
        }
        Game.Run(1);

        AssertAt(3, 0.5f, bystander);
        Assert.All(bodies.OfType<Body>(), body => Assert.True(body.Velocity.IsFinite()));
    }

    [Fact]
    public void Only_the_static_shapes_near_a_dynamic_body_reach_the_solver()
    {
        // The boxes form a floor whose top is at 0.5, so the ball rests at 1, and of the 2000
        // boxes only a handful may count as bodies in the solver.
        for (var i = 0; i < 2000; i++)
            Place(i, 0, new Body { Kind = BodyKind.Static }, new BoxCollider());
        var ball = Ball(1000, 3);
        Game.Run(2);

        AssertAt(1000, 1, ball);
        Assert.InRange(Simulation.BodiesInSolver, 3, 20);
    }
}
