namespace Pellow.Engine.Physics;

/// <summary>Everything within a radius of the segment from <see cref="From"/> to <see cref="To"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    private readonly Vector2[] ends = [new(-0.5f, 0), new(0.5f, 0)];

    public Vector2 From { get => ends[0]; set => Change(ref ends[0], value); }

    public Vector2 To { get => ends[1]; set => Change(ref ends[1], value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override ReadOnlySpan<Vector2> Path => ends;

    private protected override float PathRadius => Radius;
}
