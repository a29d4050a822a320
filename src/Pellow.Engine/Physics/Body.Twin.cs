/*
 * Decides in Sync whether the body is live, and creates, keeps or drops its twin to match. A
 * change of role also notes the bodies and colliders below, whose carrier may now be another.
 * Colliders put their fixtures on the twin, and only then can ApplySettings work out mass, centre
 * and inertia. While there is no twin, velocity and angularVelocity hold the motion: DropTwin
 * saves it there and RequireTwin gives it back.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

// The body's twin in the library's world. Changes are only noted when they are made; Sync carries them over.
public sealed partial class Body
{
    [NotCopied] private bool noted;
    [NotCopied] private bool settingsChanged;
    [NotCopied] private float inertia;
    /// <summary>
    /// As last worked out by ApplySettings; ApplyMass uses it again when a turn to an angle changes
    /// only the inertia.
    /// </summary>
    [NotCopied] private Vector2 center;
    [NotCopied] private MassShape? massShape;
    [NotCopied] private NativeJoint? freezer;

    /// <summary>Absent while the body is not simulated; a static body gets one only when something needs it.</summary>
    [field: NotCopied] internal NativeBody? Twin { get; private set; }

    /// <summary>Running, simulated and inside the world.</summary>
    [field: NotCopied] internal bool IsLive { get; private set; }

    internal bool IsMoving => IsLive && Kind != BodyKind.Static;

    private BodyType TwinType => Kind switch
    {
        BodyKind.Dynamic => BodyType.Dynamic,
        BodyKind.Kinematic => BodyType.Kinematic,
        _ => BodyType.Static,
    };

    /// <summary>The nearest running body on this object or above it.</summary>
    internal static Body? Carrying(SceneObject? part)
    {
        for (; part is not null; part = part.Parent)
        {
            if (part.Get<Body>() is { IsRunning: true } body)
                return body;
        }
        return null;
    }

    protected override void OnActivated()
    {
        // Makes the next Sync take the pose from the object, which may have been placed elsewhere
        // in the meantime.
        moved = true;
        NoteRoleChanged(Owner);
    }

    protected override void OnDeactivated()
    {
        Note();
        // On an inactive object everything underneath stops by itself.
        if (Owner.IsActiveInScene)
            NoteRoleChanged(Owner);
    }

    protected override void OnReparented() => Note();

    internal void NoteFixturesChanged()
    {
        massShape = null;
        NoteSettingsChanged();
    }

    private void NoteSettingsChanged()
    {
        settingsChanged = true;
        if (IsRunning)
            Note();
    }

    internal void Sync()
    {
        noted = false;
        var wasLive = IsLive;
        // A lost body stays out until it is moved; any other body that was not live takes its
        // object's pose again.
        if (IsRunning && (moved || !(wasLive || lost)))
            TakeObjectPose();
        IsLive = IsRunning && Simulated && !lost && pose.IsInWorld;
        // A twin gets its type only on creation, so a change of kind needs a new one.
        if (!IsLive || Twin?.BodyType != TwinType)
            DropTwin();
        // Colliders read IsLive in their own Sync, so they must be noted whenever it flips.
        if (IsLive != wasLive && IsRunning)
            NoteColliders(Owner);
        if (IsMoving)
            RequireTwin();
        EnlistIfMovable();
    }

    /// <summary>Runs after the colliders were synced, since the mass depends on them.</summary>
    internal void ApplySettings()
    {
        if (!settingsChanged || Twin is null)
            return;
        settingsChanged = false;
        Twin.LinearDamping = Damping;
        Twin.AngularDamping = AngularDamping;
        Twin.SleepingAllowed = CanSleep;
        if (Kind != BodyKind.Dynamic)
            return;
        // Measured from the twin's fixtures and kept until they change. With an InertiaPerMass of
        // 0.5 and a Mass of 4, the inertia becomes 2.
        var shape = massShape ??= new(Twin);
        center = CenterOfMass ?? shape.Center;
        inertia = Inertia ?? shape.InertiaPerMass * Mass;
        ApplyMass(inertia);
        Freeze(Twin);
        Twin.Awake = true;
    }

    internal NativeBody RequireTwin()
    {
        if (Twin is not null)
            return Twin;
        // The twin must be assigned before the velocities, whose setters pass the motion on to it.
        Twin = Simulation.CreateTwin(pose, TwinType);
        (Velocity, AngularVelocity) = (velocity, angularVelocity);
        settingsChanged = true;
        return Twin;
    }

    private void Note()
    {
        if (!noted)
            Simulation.Note(this);
        noted = true;
    }

    private static void NoteRoleChanged(SceneObject part)
    {
        foreach (var component in part.Components)
        {
            (component as Body)?.Note();
            (component as Collider)?.Note();
        }
        foreach (var child in part.Children)
            NoteRoleChanged(child);
    }

    private static void NoteColliders(SceneObject part)
    {
        foreach (var component in part.Components)
            (component as Collider)?.Note();
        foreach (var child in part.Children)
            NoteColliders(child);
    }

    private void DropTwin()
    {
        if (Twin is null)
            return;
        (velocity, angularVelocity) = (Velocity, AngularVelocity);
        // Each pass must take the first joint off the list, or the loop would not end. Joints
        // without a Joint as their tag, such as the freezer, are removed directly.
        while (Twin.JointList is { } edge)
        {
            if (edge.Joint.Tag is Joint joint)
                joint.Disconnect();
            else
                Simulation.World.Remove(edge.Joint);
        }
        // Every fixture on a twin must carry its collider as the tag. The collider forgets its
        // fixtures and notes itself, so that its next Sync can make new ones.
        foreach (var fixture in Twin.FixtureList)
            ((Collider)fixture.Tag).ForgetFixtures();
        Simulation.World.Remove(Twin);
        (Twin, freezer, massShape) = (null, null, null);
    }

    private void ApplyMass(float momentOfInertia)
    {
        // The library takes the inertia about the origin, which loses all precision for a shape drawn far from it.
        // So it is set while the centre is at the origin.
        var twin = Twin!;
        // Kept aside and put back at the end, so that new mass data does not change the motion.
        var (linear, angular) = (twin.LinearVelocity, twin.AngularVelocity);
        var upright = Frozen.HasFlag(FrozenAxes.Rotation);
        twin.FixedRotation = upright;
        twin.Mass = Mass;
        twin.LocalCenter = default;
        // The floor also catches a zero or negative inertia: with a Mass of 2 it is 0.002.
        twin.Inertia = MathF.Max(momentOfInertia, Mass * LeastInertiaPerMass);
        twin.LocalCenter = center.ToNative();
        (twin.LinearVelocity, twin.AngularVelocity) = (linear, upright ? 0 : angular);
    }

    private void Freeze(NativeBody twin)
    {
        if (freezer is not null)
            Simulation.World.Remove(freezer);
        var (ground, at) = (Simulation.Ground, twin.WorldCenter);
        // A wheel joint leaves its axis free, so freezing X gives the axis (0, 1), along which the
        // body still moves. With both frozen, a revolute joint pins the centre of mass, and the
        // body can still turn unless ApplyMass has fixed its rotation.
        freezer = (Frozen & FrozenAxes.Position) switch
        {
            FrozenAxes.Position => new RevoluteJoint(ground, twin, at, useWorldCoordinates: true),
            FrozenAxes.X => new WheelJoint(ground, twin, at, new(0, 1), useWorldCoordinates: true) { Frequency = 0 },
            FrozenAxes.Y => new WheelJoint(ground, twin, at, new(1, 0), useWorldCoordinates: true) { Frequency = 0 },
            _ => null,
        };
        if (freezer is not null)
            Simulation.World.Add(freezer);
    }
}
