namespace Pellow.Engine.Physics;

/// <summary>Pulls and pushes its two anchors toward a distance apart.</summary>
public sealed class SpringJoint : DistanceJoint
{
    /// <summary>Swings per second that the two bodies would make on this spring alone.</summary>
    public float Frequency { get; set => Change(ref field, value); } = 1;

    /// <summary>0 swings for ever, 1 just does not overshoot.</summary>
    public float DampingRatio { get; set => Change(ref field, value); }

    private protected override (float Frequency, float DampingRatio) Stiffness => (Frequency, DampingRatio);
}
