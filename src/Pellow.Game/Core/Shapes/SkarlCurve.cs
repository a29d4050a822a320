using Pellow.Engine.Scenes;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Shapes;

/// <summary>
/// A closed chain of cubic Bézier segments: segment k runs from point k to the next. The parameter runs once round from 0 to 1.
/// An open line leaves out the closing segment by stopping at a smaller parameter, called <c>last</c> here.
/// </summary>
public sealed class SkarlCurve : IDeepCopyable
{
    /// <summary>The camera looks in perspective and has no orthographic size to take this from; every caller sets its own points.</summary>
    private const float DefaultHalfLength = 2;

    [Owned]
    public SkarlSplinePoint[] points =
    [
        new() { point = new(0, -DefaultHalfLength, 0), natural = true },
        new() { point = new(0, DefaultHalfLength, 0), natural = true },
    ];

    /// <summary>What <see cref="PrecalcNormals"/> found last; empty before that.</summary>
    public Vector3[] precalcPositions = [], precalcNormals = [];

    /// <summary>Four sharp corners, clockwise from the top left.</summary>
    public static SkarlCurve Rectangle(Area area)
    {
        Vector2[] corners = [new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y), area.Min];
        return new SkarlCurve { points = Array.ConvertAll(corners, corner => new SkarlSplinePoint { point = corner.WithZ() }) };
    }

    /// <summary>The point record itself; the index wraps.</summary>
    public SkarlSplinePoint GetSkarlSplinePoint(int index) => points[Numbers.Wrap(index, points.Length)];

    /// <summary>The place on the curve at a parameter, which wraps.</summary>
    public Vector3 GetPoint(float t)
    {
        var (segment, share) = Locate(t);
        return PointOnSegment(segment, share);
    }

    public Vector3 PointOnSegment(int segment, float share)
    {
        var (start, end) = (GetSkarlSplinePoint(segment), GetSkarlSplinePoint(segment + 1));
        var rest = 1 - share;
        return rest * rest * rest * start.point
            + 3 * rest * rest * share * (start.point + start.outCtrl)
            + 3 * rest * share * share * (end.point + end.inCtrl)
            + share * share * share * end.point;
    }

    /// <summary>The segment that a parameter falls in, and how far along it.</summary>
    public (int Segment, float Share) Locate(float t)
    {
        var scaled = Numbers.Wrap(t, 1) * points.Length;
        var segment = (int)scaled;
        return (segment, Numbers.Saturate(scaled - segment));
    }

    /// <summary>
    /// The share of the range up to <paramref name="last"/> at which the curve is nearest to the target; the smallest on a tie.
    /// </summary>
    public float Nearest(Vector3 target, int accuracy, float last)
    {
        var (nearest, shortest) = (0f, float.PositiveInfinity);
        for (var k = 0; k < accuracy; k++)
        {
            var share = (float)k / accuracy;
            var distance = Vector3.DistanceSquared(GetPoint(last * share), target);
            if (distance < shortest)
                (nearest, shortest) = (share, distance);
        }
        return nearest;
    }

    /// <summary>Notes the place and the unit normal, which points out of a clockwise curve, at so many evenly spaced parameters.</summary>
    public void PrecalcNormals(int count)
    {
        const float Reach = 0.001f;
        (precalcPositions, precalcNormals) = (new Vector3[count], new Vector3[count]);
        for (var k = 0; k < count; k++)
        {
            var t = (float)k / count;
            precalcPositions[k] = GetPoint(t);
            precalcNormals[k] = (GetPoint(t + Reach) - GetPoint(t - Reach)).XY().UnitOrZero().Perpendicular().WithZ();
        }
    }

    public void Insert(int index, SkarlSplinePoint point) => points = [.. points[..index], point, .. points[index..]];

    /// <summary>Inserts a point at a parameter without changing the curve's shape, and returns its index.</summary>
    public int Split(float t)
    {
        var (segment, share) = Locate(t);
        var (previous, next) = (GetSkarlSplinePoint(segment), GetSkarlSplinePoint(segment + 1));
        var added = new SkarlSplinePoint { point = PointOnSegment(segment, share) };

        // A segment without handles is straight and stays so, with a sharp new point.
        if (previous.outCtrl != Vector3.Zero || next.inCtrl != Vector3.Zero)
        {
            var (first, second) = (previous.point + previous.outCtrl, next.point + next.inCtrl);
            var middle = Vector3.Lerp(first, second, share);
            added.inCtrl = Vector3.Lerp(Vector3.Lerp(previous.point, first, share), middle, share) - added.point;
            added.outCtrl = Vector3.Lerp(middle, Vector3.Lerp(second, next.point, share), share) - added.point;
        }
        previous.outCtrl *= share;
        next.inCtrl *= 1 - share;
        previous.natural = next.natural = false;

        var index = (segment + 1) % points.Length;
        Insert(index, added);
        return index;
    }

    /// <summary>The points, without their handles, run counter-clockwise.</summary>
    public bool IsCounterClockwise() =>
        points.Length >= 3 && points.Select((p, k) => (double)p.point.XY().Cross(GetSkarlSplinePoint(k + 1).point.XY())).Sum() > 0;

    /// <summary>Runs the same curve the other way round.</summary>
    public void Reverse()
    {
        Array.Reverse(points);
        foreach (var p in points)
            (p.inCtrl, p.outCtrl) = (p.outCtrl, p.inCtrl);
    }

    public void Flatten()
    {
        foreach (var p in points)
            p.point.Z = p.inCtrl.Z = p.outCtrl.Z = 0;
    }
}
