namespace Pellow.Engine.Geometry;

/// <summary>Tests on straight segments, each given by its two ends.</summary>
public static class Segments
{
    private static readonly (float Distance, Vector2 Normal) Miss = (float.PositiveInfinity, default);

    /// <summary>Whether two segments cross or touch.</summary>
    public static bool Meet(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Rings.Turn(a, b, c) * Rings.Turn(a, b, d) <= 0 && Rings.Turn(c, d, a) * Rings.Turn(c, d, b) <= 0
        && Area.Enclosing(a, b).Overlaps(Area.Enclosing(c, d));

    public static float Distance(Vector2 a, Vector2 b, Vector2 point)
    {
        var along = b - a;
        var share = along == default ? 0 : Numbers.Saturate(Vector2.Dot(point - a, along) / along.LengthSquared());
        return Vector2.Distance(a + along * share, point);
    }

    public static float Distance(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Meet(a, b, c, d) ? 0 : MathF.Min(MathF.Min(Distance(a, b, c), Distance(a, b, d)), MathF.Min(Distance(c, d, a), Distance(c, d, b)));

    /// <summary>Whether the segment crosses the level line that runs from the point to the right.</summary>
    internal static bool PassesRightOf(Vector2 a, Vector2 b, Vector2 point) =>
        a.Y > point.Y != b.Y > point.Y && Rings.Turn(a, b, point) > 0 == b.Y > a.Y;

    /// <summary>Where a ray from outside comes within <paramref name="radius"/> of the segment; at infinity when it never does.</summary>
    internal static (float Distance, Vector2 Normal) Cast(Vector2 origin, Vector2 direction, Vector2 a, Vector2 b, float radius)
    {
        var normal = (b - a).UnitOrZero().Perpendicular();
        if (Vector2.Dot(normal, direction) > 0)
            normal = -normal;
        var toSide = a + normal * radius - origin;
        var slant = direction.Cross(b - a);
        float distance = toSide.Cross(b - a) / slant, share = toSide.Cross(direction) / slant;
        if (distance >= 0 && share is >= 0 and <= 1)
            return (distance, normal);
        if (radius == 0)
            return Miss;
        var atStart = CastAtCircle(origin, direction, a, radius);
        var atEnd = CastAtCircle(origin, direction, b, radius);
        return atStart.Distance < atEnd.Distance ? atStart : atEnd;
    }

    private static (float Distance, Vector2 Normal) CastAtCircle(Vector2 origin, Vector2 direction, Vector2 center, float radius)
    {
        var aside = direction.Cross(center - origin);
        var distance = Vector2.Dot(center - origin, direction) - MathF.Sqrt(radius * radius - aside * aside);
        return distance >= 0 ? (distance, (origin + direction * distance - center) / radius) : Miss;
    }
}
