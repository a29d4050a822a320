namespace Pellow.Engine.Geometry;

/// <summary>Measures of a ring: a closed path whose last point joins its first.</summary>
public static class Rings
{
    /// <summary>Neighbouring points closer than this are one point.</summary>
    public const float WeldDistance = 0.0005f;

    /// <summary>Positive when the ring runs counter-clockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> ring)
    {
        double twice = 0;
        for (var i = 2; i < ring.Length; i++)
            twice += Turn(ring[0], ring[i - 1], ring[i]);
        return (float)(twice / 2);
    }

    /// <summary>Whether the point is inside by the even-odd rule.</summary>
    public static bool Contains(ReadOnlySpan<Vector2> ring, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = ring.Length - 1; i < ring.Length; previous = i++)
            inside ^= Segments.PassesRightOf(ring[previous], ring[i], point);
        return inside;
    }

    /// <summary>The ring without points that are not finite or that repeat their neighbour.</summary>
    public static Vector2[] Weld(ReadOnlySpan<Vector2> ring, float distance = WeldDistance)
    {
        var kept = new List<Vector2>(ring.Length);
        foreach (var point in ring)
        {
            if (point.IsFinite() && (kept.Count == 0 || Vector2.Distance(kept[^1], point) > distance))
                kept.Add(point);
        }
        while (kept.Count > 1 && Vector2.Distance(kept[^1], kept[0]) <= distance)
            kept.RemoveAt(kept.Count - 1);
        return [.. kept];
    }

    /// <summary>Whether the ring turns one way only and goes round once.</summary>
    public static bool IsConvex(ReadOnlySpan<Vector2> ring)
    {
        bool turnsLeft = false, turnsRight = false;
        int reversals = 0, heading = 0;
        for (var i = 0; i <= ring.Length && ring.Length >= 3; i++)
        {
            Vector2 a = ring[i % ring.Length], b = ring[(i + 1) % ring.Length];
            var turn = Turn(a, b, ring[(i + 2) % ring.Length]);
            turnsLeft |= turn > 0;
            turnsRight |= turn < 0;
            var next = b.X.CompareTo(a.X);
            if (next == 0)
                continue;
            reversals += next == -heading ? 1 : 0;
            heading = next;
        }
        return turnsLeft != turnsRight && reversals <= 2;
    }

    /// <summary>Twice the signed area of a triangle: positive when the path from a over b to c turns left.</summary>
    public static double Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    /// <summary>How often the ring crosses or touches itself, counted no further than <paramref name="limit"/>.</summary>
    internal static int CountCrossings(Vector2[] ring, int limit)
    {
        var count = ring.Length;
        var lefts = new float[count];
        var edges = new int[count];
        for (var i = 0; i < count; i++)
            (lefts[i], edges[i]) = (MathF.Min(ring[i].X, ring[(i + 1) % count].X), i);
        Array.Sort(lefts, edges);

        var crossings = 0;
        for (var i = 0; i < count; i++)
        {
            Vector2 a = ring[edges[i]], b = ring[(edges[i] + 1) % count];
            var right = MathF.Max(a.X, b.X);
            for (var k = i + 1; k < count && lefts[k] <= right; k++)
            {
                var apart = Math.Abs(edges[i] - edges[k]);
                var neighbours = apart == 1 || apart == count - 1;
                if (!neighbours && Segments.Meet(a, b, ring[edges[k]], ring[(edges[k] + 1) % count]) && ++crossings >= limit)
                    return crossings;
            }
        }
        return crossings;
    }
}
