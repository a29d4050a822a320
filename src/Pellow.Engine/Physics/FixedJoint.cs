using nkast.Aether.Physics2D.Dynamics.Joints;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    [NotCopied] private float foundRest;

    /// <summary>The other body's angle less the object's own that the weld keeps. Null is how they lie whenever it takes hold.</summary>
    public float? RestAngle { get; set; }

    /// <summary>Above 0 the weld bends like a damped spring of this many swings per second.</summary>
    public float Frequency { get; set => Change(ref field, value); }

    private protected override NativeJoint Create(NativeBody ownBody, NativeBody otherBody)
    {
        foundRest = Twist;
        return new WeldJoint(ownBody, otherBody, default, default, useWorldCoordinates: false) { DampingRatio = 1 };
    }

    private protected override void Configure(NativeJoint joint, NativeVector anchor, NativeVector otherAnchor)
    {
        var weld = (WeldJoint)joint;
        (weld.LocalAnchorA, weld.LocalAnchorB, weld.FrequencyHz) = (anchor, otherAnchor, Frequency);
    }

    private protected override void Unwind(NativeJoint joint) =>
        ((WeldJoint)joint).ReferenceAngle = ReferenceFor(joint, RestAngle ?? foundRest, near: 0);
}
