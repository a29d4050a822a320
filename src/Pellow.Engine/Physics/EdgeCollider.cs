namespace Pellow.Engine.Physics;

/// <summary>An open chain of segments, solid from both sides.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>To change the chain, set this again.</summary>
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    public float Radius { get; set => Change(ref field, value); } = 0.01f;

    private protected override ReadOnlySpan<Vector2> Path => Points;

    private protected override float PathRadius => Radius;
}
