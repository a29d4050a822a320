namespace Pellow.Engine.Physics;

/// <summary>The inside of a ring by the even-odd rule. The ring may be concave, cross itself and run either way.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>To change the ring, set this again.</summary>
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    private protected override ReadOnlySpan<Vector2> Path => Points;

    private protected override bool IsClosed => true;
}
