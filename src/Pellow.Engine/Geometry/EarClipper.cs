namespace Pellow.Engine.Geometry;

/// <summary>Triangulates a counter-clockwise ring that does not touch itself by cutting off one corner after another.</summary>
internal sealed class EarClipper
{
    private readonly Vector2[] points;
    private readonly int[] previous;
    private readonly int[] next;
    private readonly bool[] cut;

    // Only a hollow corner can lie inside an ear. They are sorted by x, so that an ear tests only those under it.
    private readonly int[] hollows;
    private readonly float[] hollowXs;

    private EarClipper(Vector2[] ring)
    {
        points = ring;
        previous = new int[ring.Length];
        next = new int[ring.Length];
        cut = new bool[ring.Length];
        var found = new List<int>();
        for (var i = 0; i < ring.Length; i++)
        {
            previous[i] = (i + ring.Length - 1) % ring.Length;
            next[i] = (i + 1) % ring.Length;
            if (TurnAt(i) <= 0)
                found.Add(i);
        }
        hollows = [.. found];
        hollowXs = Array.ConvertAll(hollows, corner => ring[corner].X);
        Array.Sort(hollowXs, hollows);
    }

    /// <summary>The triangles' indices, or null when rounding leaves no ear to cut.</summary>
    public static int[]? Clip(Vector2[] ring) => new EarClipper(ring).Run();

    private int[]? Run()
    {
        var triangles = new List<int>((points.Length - 2) * 3);
        int corner = 0, left = points.Length, misses = 0;
        while (left > 2)
        {
            var turn = TurnAt(corner);
            if (turn < 0 || (turn > 0 && HoldsAnotherCorner(corner)))
            {
                if (++misses > left)
                    return null;
                corner = next[corner];
                continue;
            }
            if (turn > 0)
                triangles.AddRange(previous[corner], corner, next[corner]);
            cut[corner] = true;
            next[previous[corner]] = next[corner];
            previous[next[corner]] = previous[corner];
            left--;
            misses = 0;

            // Skipping a corner gives rounder triangles than a fan would.
            corner = next[next[corner]];
        }
        return [.. triangles];
    }

    private double TurnAt(int corner) => Rings.Turn(points[previous[corner]], points[corner], points[next[corner]]);

    private bool HoldsAnotherCorner(int ear)
    {
        Vector2 a = points[previous[ear]], b = points[ear], c = points[next[ear]];
        var box = Area.Enclosing(a, b, c);
        var first = Array.BinarySearch(hollowXs, MathF.BitDecrement(box.Min.X));
        for (var i = first < 0 ? ~first : first; i < hollows.Length && hollowXs[i] <= box.Max.X; i++)
        {
            var other = hollows[i];
            if (cut[other] || other == ear || other == previous[ear] || other == next[ear])
                continue;
            var point = points[other];
            if (Rings.Turn(a, b, point) >= 0 && Rings.Turn(b, c, point) >= 0 && Rings.Turn(c, a, point) >= 0)
                return true;
        }
        return false;
    }
}
