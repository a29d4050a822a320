/*
 * Describes a circle as a path of one point, widened by its radius.
 */
namespace Pellow.Engine.Physics;

public sealed class CircleCollider : Collider
{
    /// <summary>
    /// A declared field, because Path returns a span over it.
    /// </summary>
    private Vector2 center;

    public Vector2 Center { get => center; set => Change(ref center, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override ReadOnlySpan<Vector2> Path => new(in center);

    private protected override float PathRadius => Radius;
}
