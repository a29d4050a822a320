using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

/// <summary>Two colliders that touch, as the listener's side sees them. It is valid only during the report.</summary>
public readonly ref struct Contact
{
    public required Collider Own { get; init; }

    public required Collider OtherCollider { get; init; }

    /// <summary>The other collider's own object, which need not be its body's.</summary>
    public SceneObject Other => OtherCollider.Owner;

    /// <summary>One of the two is a trigger, so they only overlap; there are no points, normal or velocity then.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Where they touch, in the world. An exit has none.</summary>
    public ReadOnlySpan<Vector2> Points { get; init; }

    /// <summary>The direction in which the listener's collider is pushed.</summary>
    public Vector2 Normal { get; init; }

    /// <summary>The other's velocity less the listener's own; on entering, as it was before the impact.</summary>
    public Vector2 RelativeVelocity { get; init; }
}
