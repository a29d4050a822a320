namespace Pellow.Engine.Physics;

/// <summary>Keeps its two anchors a distance apart, like a rod.</summary>
public class DistanceJoint : Joint
{
    public float Distance { get; set => Change(ref field, value); }

    /// <summary>The library's rigid form divides by zero when the anchors meet, so a rod is a very stiff spring.</summary>
    private protected virtual (float Frequency, float DampingRatio) Stiffness => (200, 1);

    private protected override NativeJoint Create(NativeBody ownBody, NativeBody otherBody) =>
        new nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint(ownBody, otherBody, default, default, useWorldCoordinates: false);

    private protected override void Configure(NativeJoint joint, NativeVector anchor, NativeVector otherAnchor)
    {
        var rod = (nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint)joint;
        (rod.LocalAnchorA, rod.LocalAnchorB) = (anchor, otherAnchor);
        rod.Length = Native.Tame(Distance, 0, Native.WorldRadius);
        rod.Frequency = Native.Tame(Stiffness.Frequency, 0.01f, 1000);
        rod.DampingRatio = Stiffness.DampingRatio;
    }
}
