namespace Pellow.Engine.Physics;

/// <summary>Where a ray met a collider; the normal points out of its surface.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
