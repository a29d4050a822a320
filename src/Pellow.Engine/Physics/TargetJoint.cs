using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Pellow.Engine.Physics;

/// <summary>Drags its anchor toward a point of the world, as a finger would. It has no other body.</summary>
public sealed class TargetJoint : Joint
{
    /// <summary>Null is wherever the anchor lies when the joint takes hold.</summary>
    public Vector2? Target { get => ConnectedAnchor; set => ConnectedAnchor = value; }

    public float MaxForce { get; set => Change(ref field, value); } = 1000;

    /// <inheritdoc cref="SpringJoint.Frequency"/>
    public float Frequency { get; set => Change(ref field, value); } = 5;

    private protected override NativeJoint Create(NativeBody ownBody, NativeBody otherBody) =>
        new FixedMouseJoint(ownBody, default) { DampingRatio = 1 };

    private protected override void Configure(NativeJoint joint, NativeVector anchor, NativeVector otherAnchor)
    {
        var drag = (FixedMouseJoint)joint;
        (drag.LocalAnchorA, drag.WorldAnchorB, drag.MaxForce, drag.Frequency) = (anchor, otherAnchor, MaxForce, Frequency);
    }
}
