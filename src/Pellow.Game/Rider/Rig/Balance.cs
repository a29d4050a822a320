using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Rig;

/// <summary>
/// On the pelvis: the sense of balance that a ragdoll lacks. Once Up or Down gets a fallen rider up, or the rider steps off a slow
/// bike by Eject, it stands them on their feet and walks them, until a roll, a fall or a lost leg lets them go. Everything that it does
/// pushes off the feet that are on the ground: what lifts the hip presses those feet down as hard, so a rider whose feet touch
/// nothing cannot be held up, and legs that carry the body are all that the player sees.
/// </summary>
internal sealed class Balance : Component
{
    /// <summary>The hip's height over the ground when standing, and when walking: the legs are a little bent.</summary>
    private const float StandingHeight = 1.74f, WalkingHeight = 1.68f;

    /// <summary>Units per second.</summary>
    private const float MostRisingSpeed = 2.2f;

    /// <summary>
    /// A rider who gets up keeps both feet under the hip until it is this high: a step taken from a crouch leaves the other leg to
    /// straighten under the rising hip, which lifts that foot too.
    /// </summary>
    private const float RisenHeight = 1.55f;

    /// <summary>Ground further below the hip than this is out of the legs' reach.</summary>
    private const float LegReach = 2.2f;

    /// <summary>The cosine of the steepest slope that can be walked on.</summary>
    private const float FlattestNormal = 0.6f;

    /// <summary>Units per second.</summary>
    private const float WalkingSpeed = 3.2f;

    /// <summary>Backward, where the push on the torso helps.</summary>
    private const float BackwardSpeed = 3f;

    /// <summary>How far a foot goes in one step, and how high it is lifted on the way.</summary>
    private const float StepLength = 1.1f, StepHeight = 0.22f;

    /// <summary>How far apart the feet stand, along the ground.</summary>
    private const float Stance = 0.36f;

    /// <summary>A foot whose sole is this close to the ground stands on it.</summary>
    private const float Footing = 0.1f;

    /// <summary>A rider who steps off a bike slower than this lands on their feet.</summary>
    private const float SteppingOffSpeed = 4;

    /// <summary>So long without ground in reach is a fall.</summary>
    private const float FallingSeconds = 0.25f;

    private const float BodyMass = 78;

    /// <summary>
    /// How hard the feet can push along the ground for how hard they press on it. It holds back only feet that bear little weight, as
    /// when the hip comes down onto the legs: pushed harder, they slip, and a walk would set off by dragging the planted foot back
    /// under the hip.
    /// </summary>
    private const float Grip = 2;
    private const float MostTorque = 1500;

    /// <summary>The stiffness and the damping with which a foot follows its place, per unit of its mass, and the most force for it.</summary>
    private const float FootStiffness = 1400, FootDamping = 60, MostFootForce = 900;

    private const int Walkable = (1 << Layers.Default) | (1 << Layers.PlayerOnly);

    /// <summary>The motor of the walking crank: on while Up or Down walks, and its sign the way.</summary>
    public required HingeJoint Stride;

    /// <summary>The motor that rolls the body: on while Left or Right is held.</summary>
    public required HingeJoint Roll;

    public required Body Torso;

    public required Foot RightFoot, LeftFoot;

    private float stridePhase, groundless;
    private bool wasOff, risen, wasWalking;

    /// <summary>The rider stands or walks on their feet.</summary>
    public bool IsStanding { get; private set; }

    /// <summary>Twists the trunk toward an angle during the next step.</summary>
    public static void TurnBody(Body pelvis, Body torso, float angle, float damping = 3)
    {
        var torque = Math.Clamp(Angles.Turn(pelvis.Owner.Angle, angle) * 30 - torso.AngularVelocity * damping, -MostTorque, MostTorque);
        pelvis.PushAround(torque / 2);
        torso.PushAround(torque / 2);
    }

    protected override void OnPhysicsStep()
    {
        var pelvis = Owner.Require<Body>();
        var off = join.upal && !GB.dead && Torso.Owner.Get<HingeJoint>() is { Enabled: true };
        var ground = off ? GroundUnder(Owner.Position.XY(), LegReach) : null;
        var walking = Stride.MotorOn && Stride.MotorSpeed != 0;

        groundless = ground is null ? groundless + Clock.StepSeconds : 0;
        if (!off || Roll.MotorOn || groundless > FallingSeconds || !(RightFoot.IsAttached || LeftFoot.IsAttached))
            IsStanding = false;
        else if (ground is not null && (walking || (!wasOff && SteppedOff && pelvis.Speed < SteppingOffSpeed && IsUpright(40))))
            IsStanding = true;
        else if (!walking && !IsUpright(75))
            IsStanding = false;
        wasOff = join.upal;
        (risen, wasWalking) = (risen && IsStanding, wasWalking && IsStanding);
        if (!IsStanding || ground is not { } floor)
            return;

        var height = walking ? WalkingHeight : StandingHeight;
        risen |= floor.Distance > RisenHeight;
        walking &= risen;
        var direction = walking ? MathF.Sign(Stride.MotorSpeed) : 0;
        if (walking && !wasWalking)
            stridePhase = SettingOff(direction, Owner.Position.X);
        wasWalking = walking;
        var groundVelocity = floor.Collider.Body?.Velocity ?? default;
        var velocity = pelvis.Velocity - groundVelocity;
        // The feet keep time with the hip, so that the one on the ground stays where it was put down.
        if (walking)
            stridePhase = (stridePhase + Clock.StepSeconds * MathF.Max(MathF.Abs(velocity.X), 1) / (2 * StepLength)) % 1;

        var hip = Owner.Position.XY();
        var planted = new List<Foot>(2);
        foreach (var (foot, phase) in ((Foot, float)[])[(RightFoot, stridePhase), (LeftFoot, (stridePhase + 0.5f) % 1)])
        {
            if (!foot.IsAttached)
                continue;
            Vector2 over;
            float raised;
            if (walking)
            {
                // On the ground the foot stays put while the hip goes over it. In the air it starts and ends at rest, so that it
                // never drags along the ground, and overtakes the hip in between.
                var swing = phase * 2 - 1;
                var eased = swing * swing * (3 - 2 * swing);
                var along = phase < 0.5f ? 0.5f - phase * 2 : 2 * eased - swing - 0.5f;
                over = hip + new Vector2(direction * StepLength * along, 0);
                raised = phase < 0.5f ? 0 : StepHeight * MathF.Sin(swing * MathF.PI);
            }
            else
            {
                // Standing, the feet stay under the hip, a little apart.
                over = hip + new Vector2((foot == RightFoot ? 0.6f : -0.4f) * Stance, 0);
                raised = 0;
            }
            if (Place(foot, over, raised, pelvis, groundVelocity))
                planted.Add(foot);
        }
        if (planted.Count == 0)
            return;

        // What holds the body up and moves it on comes from the ground, through the feet that stand on it.
        // The hip rises, as from lying down, no faster than legs can push it, so that it stops at the height of the legs.
        var rising = Math.Clamp((height - floor.Distance) * 5, -2, MostRisingSpeed);
        var lift = Simulation.Gravity * 0.85f + (rising - velocity.Y) * 12;
        var push = (direction * (direction < 0 ? BackwardSpeed : WalkingSpeed) - velocity.X) * 20;
        lift = Math.Clamp(lift, 0, 2 * Simulation.Gravity);
        var grip = MathF.Min(15, Grip * lift);
        var support = new Vector2(Math.Clamp(push, -grip, grip), lift) * BodyMass;
        pelvis.Push(support);
        foreach (var foot in planted)
            foot.Body.Push(-support / planted.Count);
        TurnBody(pelvis, Torso, 90 - direction * 6, damping: 8);
    }

    /// <summary>
    /// The stride's phase in which a walk sets off: on the foot that stands ahead, from where it stands, while the other one lifts. A
    /// foot on the ground that was put half a step ahead instead would be dragged there across the ground and hold the hip back.
    /// </summary>
    private float SettingOff(int direction, float hip)
    {
        float Ahead(Foot foot) => foot.IsAttached ? direction * (foot.Sole().X - hip) : float.NegativeInfinity;
        var right = Ahead(RightFoot) >= Ahead(LeftFoot);
        var phase = Math.Clamp((0.5f - Ahead(right ? RightFoot : LeftFoot) / StepLength) / 2, 0, 0.45f);
        return right ? phase : phase + 0.5f;
    }

    /// <summary>Draws a foot toward its place on the ground, or so high above it. Says whether the foot stands on the ground.</summary>
    private static bool Place(Foot foot, Vector2 over, float lift, Body pelvis, Vector2 groundVelocity)
    {
        var sole = foot.Sole();
        var ground = GroundUnder(over with { Y = sole.Y + 1 }, 2.5f);
        var floorY = ground?.Point.Y ?? sole.Y;
        var goal = new Vector2(over.X, floorY + lift);
        var mass = foot.Body.Mass;
        var force = ((goal - sole) * FootStiffness - (foot.Body.Velocity - groundVelocity) * FootDamping) * mass;
        // A foot on the ground is held there by the weight that it carries, and pressing it down harder would only lift the hip.
        var stands = lift < Footing && sole.Y - floorY < Footing;
        if (stands)
            force.Y = 0;
        if (force.Length() > MostFootForce)
            force *= MostFootForce / force.Length();
        foot.Body.Push(force);
        pelvis.Push(-force);
        return stands;
    }

    private bool SteppedOff => Owner.GetAbove<join>() is { SteppedOff: true };

    private bool IsUpright(float within) => MathF.Abs(Angles.Turn(Owner.Angle, 90)) < within;

    private static RayHit? GroundUnder(Vector2 point, float reach) =>
        Queries.Ray(point, -Vector2.UnitY, reach, Walkable) is { } hit && hit.Normal.Y >= FlattestNormal && hit.Distance > 0 ? hit : null;

    /// <summary>A foot and the leg that it hangs on.</summary>
    internal sealed class Foot(SceneObject foot, params HingeJoint[] leg)
    {
        public Body Body { get; } = foot.Require<Body>();

        /// <summary>No joint between the foot and the pelvis has been cut.</summary>
        public bool IsAttached => Array.TrueForAll(leg, joint => joint.Enabled);

        /// <summary>The lowest point of the shoe.</summary>
        public Vector2 Sole()
        {
            var lowest = new Vector2(0, float.PositiveInfinity);
            foreach (var collider in foot.All<PolygonCollider>())
            {
                foreach (var point in collider.Points)
                {
                    var world = collider.Owner.ToWorld(point);
                    if (world.Y < lowest.Y)
                        lowest = world;
                }
            }
            return lowest;
        }
    }
}
