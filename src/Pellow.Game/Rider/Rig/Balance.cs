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
    /// <summary>The hip's height over the ground when standing, and when walking, in units: the legs are a little bent.</summary>
    private const float StandingHeight = 1.74f, WalkingHeight = 1.68f;

    /// <summary>The fastest that the hip rises as the rider gets up, in units per second.</summary>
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

    /// <summary>Forward, in units per second.</summary>
    private const float WalkingSpeed = 3.2f;

    /// <summary>Backward, in units per second, where the push on the torso helps.</summary>
    private const float BackwardSpeed = 3f;

    /// <summary>How far a foot goes in one step, and how high it is lifted on the way.</summary>
    private const float StepLength = 1.1f, StepHeight = 0.22f;

    /// <summary>
    /// How far a foot goes in one step backward. The hip lets a thigh swing only a little behind the body, and a foot sent a whole step
    /// back would hang in the air short of the ground, the other one lifting off before it lands.
    /// </summary>
    private const float BackwardStepLength = 0.75f;

    /// <summary>How far apart the feet stand, along the ground.</summary>
    private const float Stance = 0.36f;

    /// <summary>A foot whose sole is this close to the ground stands on it.</summary>
    private const float Footing = 0.1f;

    /// <summary>A rider who steps off a bike slower than this lands on their feet.</summary>
    private const float SteppingOffSpeed = 4;

    /// <summary>So long without ground in reach is a fall.</summary>
    private const float FallingSeconds = 0.25f;

    /// <summary>What the legs lift, in mass units: about the rider's whole body.</summary>
    private const float BodyMass = 78;

    /// <summary>
    /// How hard the feet can push along the ground for how hard they press on it. It holds back only feet that bear little weight, as
    /// when the hip comes down onto the legs: pushed harder, they slip, and a walk would set off by dragging the planted foot back
    /// under the hip.
    /// </summary>
    private const float Grip = 2;

    /// <summary>The most torque that twists the trunk upright.</summary>
    private const float MostTorque = 1500;

    /// <summary>The stiffness and the damping with which a foot follows its place, per unit of its mass, and the most force for it.</summary>
    private const float FootStiffness = 1400, FootDamping = 60, MostFootForce = 900;

    /// <summary>In degrees from upright: a rider who steps off a bike leaning less than this lands standing.</summary>
    private const float SteppingOffTilt = 40;

    /// <summary>In degrees from upright: a rider who stands still and leans further than this falls over.</summary>
    private const float MostStandingTilt = 75;

    /// <summary>Where each foot stands when still, in stances ahead of the hip: the near foot a little forward.</summary>
    private const float RightFootAhead = 0.6f, LeftFootAhead = -0.4f;

    /// <summary>Per second: the share of the missing height that the hip asks to rise by, and the most that it may sink, in units per second.</summary>
    private const float RisingRate = 5, MostSinkingSpeed = 2;

    /// <summary>In shares of the body's weight: what the legs carry before they correct the hip's rise, and the most that they push up.</summary>
    private const float CarriedWeight = 0.85f, MostLift = 2;

    /// <summary>Per second: how fast the legs make up a difference in the hip's rise and in its speed along the ground.</summary>
    private const float LiftResponse = 12, PushResponse = 20;

    /// <summary>In units per second squared: however hard the feet press, they push along the ground no harder than this.</summary>
    private const float MostGrip = 15;

    /// <summary>In degrees: how far a walker leans into the way that they go.</summary>
    private const float WalkingLean = 6;

    /// <summary>
    /// How hard the trunk is twisted toward its angle: torque per unit of mass for each degree away, and per degree a second of its spin,
    /// loosely by default and firmly while standing.
    /// </summary>
    private const float TrunkStiffness = 30, LooseTrunkDamping = 3, StandingTrunkDamping = 8;

    /// <summary>A foot looks for the ground from this high above its sole, and this far down.</summary>
    private const float FootProbeHeight = 1, FootProbeReach = 2.5f;

    /// <summary>A walk sets off no later than this in the leading foot's stride, so that it still has some way to swing.</summary>
    private const float LatestSettingOff = 0.45f;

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
    public static void TurnBody(Body pelvis, Body torso, float angle, float damping = LooseTrunkDamping)
    {
        var torque = Math.Clamp(Angles.Turn(pelvis.Owner.Angle, angle) * TrunkStiffness - torso.AngularVelocity * damping, -MostTorque, MostTorque);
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
        else if (ground is not null && (walking || (!wasOff && SteppedOff && pelvis.Speed < SteppingOffSpeed && IsUpright(SteppingOffTilt))))
            IsStanding = true;
        else if (!walking && !IsUpright(MostStandingTilt))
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
            stridePhase = (stridePhase + Clock.StepSeconds * MathF.Max(MathF.Abs(velocity.X), 1) / (2 * StepOf(direction))) % 1;

        var hip = Owner.Position.XY();
        // Two calls rather than a loop over a pair, which would allocate in every step.
        var right = Step(RightFoot, stridePhase, RightFootAhead, walking, direction, hip, pelvis, groundVelocity);
        var left = Step(LeftFoot, (stridePhase + 0.5f) % 1, LeftFootAhead, walking, direction, hip, pelvis, groundVelocity);
        var planted = (right ? 1 : 0) + (left ? 1 : 0);
        if (planted == 0)
            return;

        // What holds the body up and moves it on comes from the ground, through the feet that stand on it.
        // The hip rises, as from lying down, no faster than legs can push it, so that it stops at the height of the legs.
        var rising = Math.Clamp((height - floor.Distance) * RisingRate, -MostSinkingSpeed, MostRisingSpeed);
        var lift = Simulation.Gravity * CarriedWeight + (rising - velocity.Y) * LiftResponse;
        var push = (direction * (direction < 0 ? BackwardSpeed : WalkingSpeed) - velocity.X) * PushResponse;
        lift = Math.Clamp(lift, 0, MostLift * Simulation.Gravity);
        var grip = MathF.Min(MostGrip, Grip * lift);
        var support = new Vector2(Math.Clamp(push, -grip, grip), lift) * BodyMass;
        pelvis.Push(support);
        if (right)
            RightFoot.Body.Push(-support / planted);
        if (left)
            LeftFoot.Body.Push(-support / planted);
        TurnBody(pelvis, Torso, 90 - direction * WalkingLean, damping: StandingTrunkDamping);
    }

    private static float StepOf(int direction) => direction < 0 ? BackwardStepLength : StepLength;

    /// <summary>Moves one foot for a step of standing or walking. Says whether it stands on the ground.</summary>
    private static bool Step(Foot foot, float phase, float ahead, bool walking, int direction, Vector2 hip, Body pelvis, Vector2 groundVelocity)
    {
        if (!foot.IsAttached)
            return false;
        if (!walking)
        {
            // Standing, the feet stay under the hip, a little apart.
            return Place(foot, hip + new Vector2(ahead * Stance, 0), 0, pelvis, groundVelocity);
        }
        // On the ground the foot stays put while the hip goes over it. In the air it starts and ends at rest, so that it never drags
        // along the ground, and overtakes the hip in between.
        var swing = phase * 2 - 1;
        var eased = swing * swing * (3 - 2 * swing);
        var along = phase < 0.5f ? 0.5f - phase * 2 : 2 * eased - swing - 0.5f;
        var raised = phase < 0.5f ? 0 : StepHeight * MathF.Sin(swing * MathF.PI);
        return Place(foot, hip + new Vector2(direction * StepOf(direction) * along, 0), raised, pelvis, groundVelocity);
    }

    /// <summary>
    /// The stride's phase in which a walk sets off: on the foot that stands ahead, from where it stands, while the other one lifts. A
    /// foot on the ground that was put half a step ahead instead would be dragged there across the ground and hold the hip back.
    /// </summary>
    private float SettingOff(int direction, float hip)
    {
        float Ahead(Foot foot) => foot.IsAttached ? direction * (foot.Sole().X - hip) : float.NegativeInfinity;
        var right = Ahead(RightFoot) >= Ahead(LeftFoot);
        var phase = Math.Clamp((0.5f - Ahead(right ? RightFoot : LeftFoot) / StepOf(direction)) / 2, 0, LatestSettingOff);
        return right ? phase : phase + 0.5f;
    }

    /// <summary>Draws a foot toward its place on the ground, or so high above it. Says whether the foot stands on the ground.</summary>
    private static bool Place(Foot foot, Vector2 over, float lift, Body pelvis, Vector2 groundVelocity)
    {
        var sole = foot.Sole();
        var ground = GroundUnder(over with { Y = sole.Y + FootProbeHeight }, FootProbeReach);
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
        private PolygonCollider[]? shoe;

        public Body Body { get; } = foot.Require<Body>();

        /// <summary>No joint between the foot and the pelvis has been cut.</summary>
        public bool IsAttached => Array.TrueForAll(leg, joint => joint.Enabled);

        /// <summary>The lowest point of the shoe.</summary>
        public Vector2 Sole()
        {
            var lowest = new Vector2(0, float.PositiveInfinity);
            // Taken once: a fresh list of them in every step would be garbage.
            shoe ??= [.. foot.All<PolygonCollider>()];
            foreach (var collider in shoe)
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
