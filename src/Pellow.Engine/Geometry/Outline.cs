namespace Pellow.Engine.Geometry;

/// <summary>
/// A shape that answers point, ray and overlap tests: everything within a radius of a path, and the inside of the path when it is closed.
/// One point makes a circle, two a capsule, and a closed path without radius an even-odd polygon. It is reused without allocating.
/// </summary>
public sealed class Outline
{
    /// <summary>So many segments share one box, which lets a test skip most of a long path.</summary>
    private const int RunLength = 16;

    /// <summary>Keeps rounding in a test of boxes from skipping what the exact test would find.</summary>
    private const float Slack = 0.01f;

    private Vector2[] points = [];
    private Area[] runs = [];
    private float radius;
    private bool closed;

    public Area Bounds { get; private set; }

    public bool IsEmpty => points.Length == 0;

    private int SegmentCount => closed || points.Length <= 1 ? points.Length : points.Length - 1;

    public void Set(ReadOnlySpan<Vector2> path, in Matrix3x2 placement, float pathRadius, bool isClosed)
    {
        (radius, closed) = (pathRadius, isClosed);
        if (points.Length != path.Length)
            points = new Vector2[path.Length];
        for (var i = 0; i < path.Length; i++)
            points[i] = Vector2.Transform(path[i], placement);

        var runCount = (SegmentCount + RunLength - 1) / RunLength;
        if (runs.Length != runCount)
            runs = new Area[runCount];
        Bounds = Area.Around(placement.Translation, default);
        for (var run = 0; run < runCount; run++)
        {
            var end = EndOf(run);
            var last = points[end % points.Length];
            runs[run] = Area.Enclosing(points.AsSpan((run * RunLength)..end)).Union(new(last, last)).Grown(radius);
            Bounds = run == 0 ? runs[0] : Bounds.Union(runs[run]);
        }
    }

    public bool Contains(Vector2 point) => Bounds.Contains(point) && (Encloses(point) || (radius > 0 && IsWithin(0, point, point)));

    public bool Overlaps(Outline other)
    {
        if (IsEmpty || other.IsEmpty || !Bounds.Overlaps(other.Bounds))
            return false;
        if (other.points.Length < points.Length)
            return other.Overlaps(this);
        var reach = other.Bounds.Grown(Slack);
        for (var run = 0; run < runs.Length; run++)
        {
            if (!runs[run].Overlaps(reach))
                continue;
            for (var i = run * RunLength; i < EndOf(run); i++)
            {
                if (other.IsWithin(radius, points[i], After(i)))
                    return true;
            }
        }
        return Encloses(other.points[0]) || other.Encloses(points[0]);
    }

    /// <summary>Where a ray with a unit direction first meets the shape. One that starts inside meets it at once.</summary>
    public bool Cast(Vector2 origin, Vector2 direction, float reach, out float distance, out Vector2 normal)
    {
        (distance, normal) = (0, -direction);
        if (Contains(origin))
            return true;
        var nearest = (Distance: float.PositiveInfinity, Normal: normal);
        var swept = Area.Enclosing(origin, origin + direction * reach);
        for (var run = 0; run < runs.Length; run++)
        {
            if (!runs[run].Overlaps(swept))
                continue;
            for (var i = run * RunLength; i < EndOf(run); i++)
            {
                var hit = Segments.Cast(origin, direction, points[i], After(i), radius);
                if (hit.Distance < nearest.Distance)
                    nearest = hit;
            }
        }
        (distance, normal) = nearest;
        return distance <= reach;
    }

    private int EndOf(int run) => Math.Min((run + 1) * RunLength, SegmentCount);

    private Vector2 After(int index) => points[index + 1 == points.Length ? 0 : index + 1];

    private bool Encloses(Vector2 point)
    {
        var inside = false;
        for (var run = 0; closed && run < runs.Length; run++)
        {
            if (point.Y < runs[run].Min.Y || point.Y > runs[run].Max.Y || point.X > runs[run].Max.X)
                continue;
            for (var i = run * RunLength; i < EndOf(run); i++)
                inside ^= Segments.PassesRightOf(points[i], After(i), point);
        }
        return inside;
    }

    private bool IsWithin(float margin, Vector2 from, Vector2 to)
    {
        var box = Area.Enclosing(from, to).Grown(margin);
        if (!Bounds.Overlaps(box))
            return false;
        var reach = box.Grown(radius + Slack);
        for (var run = 0; run < runs.Length; run++)
        {
            if (!runs[run].Overlaps(box))
                continue;
            for (var i = run * RunLength; i < EndOf(run); i++)
            {
                Vector2 a = points[i], b = After(i);
                if (reach.Overlaps(new(Vector2.Min(a, b), Vector2.Max(a, b))) && Segments.Distance(from, to, a, b) <= margin + radius)
                    return true;
            }
        }
        return false;
    }
}
