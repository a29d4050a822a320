namespace Pellow.Engine.Geometry;

/// <summary>
/// The inside of a ring by the even-odd rule. The ring may run either way, cross itself or repeat points;
/// one without area is empty. Convex and simple rings take short cuts.
/// </summary>
public static class EvenOddFill
{
    /// <summary>A scribble that crosses itself more often than this is thinned out, since the work grows with the crossings.</summary>
    private const int MostCrossings = 2000;

    public static Triangulation Triangulate(ReadOnlySpan<Vector2> ring)
    {
        var points = Prepare(ring, out var kind);
        return kind switch
        {
            RingKind.Empty => Triangulation.Empty,
            RingKind.Convex => new(points, Fan(points.Length)),
            RingKind.Simple when EarClipper.Clip(points) is { } triangles => new(points, triangles),
            _ => CrossingRing.Triangulate(points),
        };
    }

    /// <summary>The borders of the inside, as rings that cross nothing and have the inside on their left.</summary>
    public static Vector2[][] Borders(ReadOnlySpan<Vector2> ring)
    {
        var points = Prepare(ring, out var kind);
        return kind switch
        {
            RingKind.Empty => [],
            RingKind.Crossing => CrossingRing.Borders(points),
            _ => [points],
        };
    }

    private static Vector2[] Prepare(ReadOnlySpan<Vector2> ring, out RingKind kind)
    {
        var points = Rings.Weld(ring);
        var area = Rings.SignedArea(points);
        if (area < 0)
            Array.Reverse(points);
        if (Rings.IsConvex(points))
        {
            kind = RingKind.Convex;
            return points;
        }

        var crossings = Rings.CountCrossings(points, MostCrossings);
        if (crossings >= MostCrossings)
            return Prepare([.. points.Where((_, index) => index % 2 == 0)], out kind);
        kind = crossings > 0 ? RingKind.Crossing : area == 0 ? RingKind.Empty : RingKind.Simple;
        return points;
    }

    private static int[] Fan(int corners)
    {
        var triangles = new int[(corners - 2) * 3];
        for (var i = 0; i < corners - 2; i++)
            (triangles[i * 3 + 1], triangles[i * 3 + 2]) = (i + 1, i + 2);
        return triangles;
    }

    private enum RingKind
    {
        Empty,
        Convex,
        Simple,
        Crossing,
    }
}
