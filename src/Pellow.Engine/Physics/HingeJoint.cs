using nkast.Aether.Physics2D.Dynamics.Joints;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

/// <summary>
/// A pin that two bodies turn about. Its angle, limits and motor count degrees that the other body turns counter-clockwise
/// against the joint's own, which is to say that its own turns clockwise.
/// </summary>
public sealed class HingeJoint : Joint
{
    [NotCopied] private float? foundRest;

    /// <summary>The other body's angle less the object's own at which <see cref="Angle"/> is 0. Null is how they first lie.</summary>
    public float? RestAngle { get; set; }

    /// <summary>The range of <see cref="Angle"/>, in either order; null leaves it free.</summary>
    public (float Lower, float Upper)? Limits { get; set => Change(ref field, value); }

    public bool MotorOn { get; set => Change(ref field, value); }

    /// <summary>Degrees per second.</summary>
    public float MotorSpeed { get; set => Change(ref field, value); }

    /// <summary>The most that the motor can give.</summary>
    public float MotorTorque { get; set => Change(ref field, value); } = 10_000;

    /// <summary>Not wrapped while the joint holds: it counts whole turns.</summary>
    public float Angle => Twin is RevoluteJoint hinge
        ? float.RadiansToDegrees(hinge.JointAngle)
        : Middle + Angles.Turn(Middle, Twist - (RestAngle ?? foundRest ?? Twist));

    private float Middle => Limits is var (lower, upper) ? (lower + upper) / 2 : 0;

    private protected override NativeJoint Create(NativeBody ownBody, NativeBody otherBody)
    {
        foundRest ??= Twist;
        return new RevoluteJoint(ownBody, otherBody, default, default, useWorldCoordinates: false);
    }

    private protected override void Configure(NativeJoint joint, NativeVector anchor, NativeVector otherAnchor)
    {
        var hinge = (RevoluteJoint)joint;
        (hinge.LocalAnchorA, hinge.LocalAnchorB) = (anchor, otherAnchor);
        hinge.LimitEnabled = Limits is not null;
        if (Limits is var (lower, upper))
            hinge.SetLimits(float.DegreesToRadians(MathF.Min(lower, upper)), float.DegreesToRadians(MathF.Max(lower, upper)));
        hinge.MotorEnabled = MotorOn;
        hinge.MotorSpeed = float.DegreesToRadians(Native.Tame(MotorSpeed, Native.MostSpin));
        hinge.MaxMotorTorque = Native.Tame(MotorTorque, 0, Native.MostForce);
    }

    private protected override void Unwind(NativeJoint joint) =>
        ((RevoluteJoint)joint).ReferenceAngle = ReferenceFor(joint, RestAngle ?? foundRest ?? 0, Middle);
}
