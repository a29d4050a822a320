namespace Pellow.Game.Rider.Looks;

/// <summary>One part of a rider's body. Its object stands at the joint that it hangs from, with the x axis along the bone.</summary>
/// <param name="Joint">Where that joint is while the rider stands straight on the origin, facing right.</param>
/// <param name="Direction">Where the bone points then, in degrees.</param>
/// <param name="Outline">A convex outline in the segment's own space, counter-clockwise.</param>
public sealed record Segment(string Name, Segment? Parent, Vector2 Joint, float Direction, float Length, Vector2[] Outline)
{
    /// <summary>The local angle at which the joint is straight.</summary>
    public float StraightAngle => Angles.Turn(Parent?.Direction ?? 0, Direction);

    /// <summary>The joint's place in the parent's space.</summary>
    public Vector2 Socket => Parent is null ? Joint : (Joint - Parent.Joint).Rotated(-Parent.Direction);

    /// <summary>Takes an offset from the joint of the straight-standing rider into the segment's space.</summary>
    public Matrix3x2 FromUpright => Matrix3x2.CreateRotation(float.DegreesToRadians(-Direction));
}
