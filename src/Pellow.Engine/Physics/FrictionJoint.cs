/*
 * Brakes relative motion between two bodies through the library's friction joint, which the base
 * class creates on connecting and reconfigures before a step.
 */
namespace Pellow.Engine.Physics;

/// <summary>Resists any motion between two bodies, up to a force and a torque.</summary>
public sealed class FrictionJoint : Joint
{
    /// <summary>
    /// At the initial 0 sliding meets no resistance; a change takes effect from the next step.
    /// </summary>
    public float MaxForce { get; set => Change(ref field, value); }

    public float MaxTorque { get; set => Change(ref field, value); }

    /// <summary>
    /// The anchor can stay at the origin because Configure sets both anchors before the joint's
    /// first step.
    /// </summary>
    private protected override NativeJoint Create(NativeBody ownBody, NativeBody otherBody) =>
        new nkast.Aether.Physics2D.Dynamics.Joints.FrictionJoint(ownBody, otherBody, default, useWorldCoordinates: false);

    private protected override void Configure(NativeJoint joint, NativeVector anchor, NativeVector otherAnchor)
    {
        var brake = (nkast.Aether.Physics2D.Dynamics.Joints.FrictionJoint)joint;
        (brake.LocalAnchorA, brake.LocalAnchorB, brake.MaxForce, brake.MaxTorque) = (anchor, otherAnchor, MaxForce, MaxTorque);
    }
}
