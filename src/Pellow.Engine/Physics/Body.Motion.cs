using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

// The body's share of a step, and the traffic of poses between the body and its object.
public sealed partial class Body
{
    /// <summary>While a body is being turned to an angle, its inertia is this many times its mass, so that nothing stops it.</summary>
    private const float UnstoppableInertia = 1e5f;

    [NotCopied] private Pose pose;
    [NotCopied] private Pose previousPose;
    [NotCopied] private Vector2 scale;
    [NotCopied] private bool moved;
    [NotCopied] private bool lost;
    [NotCopied] private int placedVersion;
    [NotCopied] private Vector2 lastCore;
    [NotCopied] private Vector2 velocityToResume;
    [NotCopied] private float spinToResume;

    /// <summary>Counts the times that the body was put elsewhere or scaled.</summary>
    [field: NotCopied] internal int Teleports { get; private set; }

    internal bool MovedInLastStep => pose != previousPose;

    protected override void OnMoved()
    {
        if (Simulation.IsPlacingObjects)
            return;
        moved = true;
        Note();
    }

    /// <summary>Hands the library what was asked for this step, and says whether the body is fast enough to pass through a surface.</summary>
    internal bool BeginStep()
    {
        if (Twin is not { } twin)
            return false;
        if (force != default)
            twin.ApplyForce(force.ToNative(), twin.WorldCenter);
        if (torque != 0)
            twin.ApplyTorque(torque);
        if (positionGoal is { } position)
        {
            velocityToResume = Velocity;
            Velocity = (position - pose.Position) / Clock.StepSeconds;
        }
        if (angleGoal is { } angle)
        {
            spinToResume = AngularVelocity;
            AngularVelocity = Angles.Turn(pose.Degrees, angle) / Clock.StepSeconds;
            twin.AngularDamping = 0;
            if (Kind == BodyKind.Dynamic)
                ApplyMass(inertia + Mass * UnstoppableInertia);
        }
        if (massShape?.Core is not { } core || Speed * Simulation.SubStepSeconds < core.Depth / 2)
            return false;
        lastCore = twin.GetWorldPoint(core.Point.ToNative()).ToVector();
        return true;
    }

    /// <summary>After a sub-step: if the body's core went through a static surface, takes it back to where the two touch.</summary>
    internal void StopAtSurface()
    {
        var (twin, core) = (Twin!, massShape!.Core!.Value);
        var now = twin.GetWorldPoint(core.Point.ToNative()).ToVector();
        if (core.Collider.Surroundings!.FirstSurface(lastCore, now) is { } hit)
        {
            var stop = hit.Point + hit.Normal * core.Depth / 2;
            twin.SetTransform(twin.Position + (stop - now).ToNative(), twin.Rotation);
            now = stop;
        }
        lastCore = now;
    }

    internal void EndStep()
    {
        previousPose = pose;
        if (Twin is { } twin && Kind != BodyKind.Static)
        {
            pose = new(twin.Position.ToVector(), twin.Rotation);
            if (positionGoal is not null)
                Velocity = velocityToResume;
            if (angleGoal is not null)
                EndTurn(twin);
            if (!pose.IsInWorld)
                LeaveWorld();
            (velocity, angularVelocity) = (Velocity, AngularVelocity);
        }
        (force, torque, positionGoal, angleGoal) = (default, 0, null, null);
        ShowAt(1);
    }

    /// <summary>Places the object this share of the way from the pose before the last step to the pose after it.</summary>
    internal void ShowAt(float share)
    {
        // An object that a body above it has carried along must be put back, even when its own body rests.
        if (moved || !IsRunning || (!MovedInLastStep && placedVersion == Owner.PlacementVersion))
            return;
        var shown = Interpolated && share < 1 ? previousPose.Toward(pose, share) : pose;
        Owner.Place(shown.Position.WithZ(Owner.Position.Z), shown.Degrees);
        placedVersion = Owner.PlacementVersion;
    }

    private void EndTurn(NativeBody twin)
    {
        AngularVelocity = spinToResume;
        twin.AngularDamping = AngularDamping;
        if (Kind == BodyKind.Dynamic)
            ApplyMass(inertia);
    }

    /// <summary>A body that went too far, or whose numbers overflowed, is out until the game puts it somewhere.</summary>
    private void LeaveWorld()
    {
        lost = true;
        if (!pose.Position.IsFinite() || !float.IsFinite(pose.Radians))
        {
            pose = previousPose;
            Simulation.MendStaticBodies();
        }
        Stop();
        DropTwin();
        Note();
    }

    private void TakeObjectPose()
    {
        moved = lost = false;
        placedVersion = Owner.PlacementVersion;
        var (placed, formerScale) = (Pose.Of(Owner), scale);
        scale = Owner.Scale.XY();
        if (IsLive && placed.IsNear(pose) && Vector2.Distance(scale, formerScale) < 1e-4f)
            return;
        previousPose = pose = placed;
        Teleports++;
        if (Twin is null || !pose.IsInWorld)
            return;
        if (Kind == BodyKind.Static)
        {
            DropTwin();
            return;
        }
        Twin.SetTransform(pose.Position.ToNative(), pose.Radians);
        Twin.Awake = true;
        settingsChanged |= freezer is not null;
    }

    /// <summary>Movers are ranked by their depth in the tree, so that an object is placed before those under it.</summary>
    private void EnlistIfMovable()
    {
        int? depth = null;
        if (IsMoving || (IsLive && Carrying(Owner.Parent) is not null))
        {
            depth = 0;
            for (var above = Owner.Parent; above is not null; above = above.Parent)
                depth++;
        }
        Simulation.Movers.Set(this, depth);
    }
}
