using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

/// <summary>
/// Puts its object, and the colliders on and under it, into the simulation. The object's placement is the body's:
/// read it to know where the body is, set it to put the body elsewhere. Angles are in degrees, counter-clockwise.
/// </summary>
public sealed partial class Body : Component
{
    // Beyond these the solver's products overflow.
    private const float LeastMass = 0.01f;
    private const float MostMass = 1e6f;
    private const float LeastInertiaPerMass = 1e-3f;

    // The motion as last seen, for a copy and for the times when the body is outside the library's world.
    private Vector2 velocity;
    private float angularVelocity;

    [NotCopied] private Vector2 force;
    [NotCopied] private float torque;
    [NotCopied] private Vector2? positionGoal;
    [NotCopied] private float? angleGoal;

    public BodyKind Kind
    {
        get;
        set
        {
            if (value == BodyKind.Static)
                Stop();
            ChangeRole(ref field, value);
        }
    }

    /// <summary>While false, the body, its colliders and its joints take no part in anything.</summary>
    public bool Simulated { get; set => ChangeRole(ref field, value); } = true;

    public float Mass { get; set => Change(ref field, Native.Tame(value, LeastMass, MostMass)); } = 1;

    /// <summary>About the centre of mass; null takes it from the colliders and the mass.</summary>
    public float? Inertia { get; set => Change(ref field, value); }

    /// <summary>From the object's origin, along its axes and unscaled; null takes it from the colliders.</summary>
    public Vector2? CenterOfMass { get; set => Change(ref field, value); }

    public float Damping { get; set => Change(ref field, value); }

    public float AngularDamping { get; set => Change(ref field, value); } = 0.05f;

    public FrozenAxes Frozen { get; set => Change(ref field, value); }

    public bool CanSleep { get; set => Change(ref field, value); } = true;

    /// <summary>Whether the object is drawn between its last two steps, which looks smooth at any frame rate and in slow motion.</summary>
    public bool Interpolated { get; set; } = true;

    public Vector2 Velocity
    {
        get => Twin?.LinearVelocity.ToVector() ?? velocity;
        set
        {
            velocity = Kind == BodyKind.Static ? default : Native.Tame(value, Native.MostSpeed);
            Twin?.LinearVelocity = velocity.ToNative();
        }
    }

    /// <summary>Degrees per second.</summary>
    public float AngularVelocity
    {
        get => Twin is null ? angularVelocity : float.RadiansToDegrees(Twin.AngularVelocity);
        set
        {
            angularVelocity = Kind == BodyKind.Static ? 0 : Native.Tame(value, Native.MostSpin);
            Twin?.AngularVelocity = float.DegreesToRadians(angularVelocity);
        }
    }

    public float Speed => Velocity.Length();

    public void Stop() => (Velocity, AngularVelocity) = (default, 0);

    /// <summary>Pushes the centre of mass throughout the next step.</summary>
    public void Push(Vector2 worldForce) => force = Native.Tame(force + worldForce, Native.MostForce);

    /// <summary>As <see cref="Push"/>, along the object's own axes.</summary>
    public void PushLocally(Vector2 localForce) => Push(localForce.Rotated(Owner.Angle));

    public void PushAround(float amount) => torque = Native.Tame(torque + amount, Native.MostForce);

    /// <summary>Changes the motion at once, as a blow at a point of the world or at the centre of mass.</summary>
    public void Kick(Vector2 impulse, Vector2? point = null)
    {
        Simulation.Sync();
        Twin?.ApplyLinearImpulse(Native.Tame(impulse, Native.MostForce).ToNative(), point?.ToNative() ?? Twin.WorldCenter);
    }

    /// <summary>Travels there during the next step, pushing what is in the way, and then goes on as before.</summary>
    public void MoveTo(Vector2 position) => positionGoal = position;

    /// <summary>Turns to this angle the shortest way during the next step, whatever resists, and then goes on as before.</summary>
    public void TurnTo(float angle) => angleGoal = angle;

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        NoteSettingsChanged();
    }

    private void ChangeRole<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (IsRunning)
            NoteRoleChanged(Owner);
    }
}
