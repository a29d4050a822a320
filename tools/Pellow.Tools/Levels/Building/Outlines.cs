using Pellow.Game.Core.Levels;

namespace Pellow.Tools.Levels.Building;

/// <summary>Turns rows of places into curve points with handles.</summary>
internal static class Outlines
{
    /// <summary>The length of an ellipse's handles as a share of its size, as the editor draws it.</summary>
    private const float EllipseHandle = 0.275f;

    public static SkarlSplinePoint[] Angular(IEnumerable<Spot> spots) => [.. spots.Select(spot => Point(spot.Vector, default, default))];

    public static SkarlSplinePoint[] Ellipse(Vector2 centre, Vector2 size) =>
    [
        .. new Vector2[] { new(0, 1), new(1, 0), new(0, -1), new(-1, 0) }.Select(direction =>
        {
            var handle = direction.Perpendicular() * size * EllipseHandle;
            return Point(centre + direction * size / 2, handle, -handle);
        }),
    ];

    /// <summary>A free curve through the places, in any direction.</summary>
    public static SkarlSplinePoint[] Smooth(Spot[] spots, bool closed) =>
    [
        .. spots.Select((spot, k) =>
        {
            var (back, ahead) = (Neighbour(spots, k - 1, closed) - spot.Vector, Neighbour(spots, k + 1, closed) - spot.Vector);
            var tangent = spot.IsCorner ? default : (ahead.UnitOrZero() - back.UnitOrZero()).UnitOrZero();
            return Point(spot.Vector, -tangent * back.Length() / 3, tangent * ahead.Length() / 3);
        }),
    ];

    /// <summary>A ground line from left to right that never overshoots: crests and dips lie at the places given, and flats stay flat.</summary>
    public static SkarlSplinePoint[] Profile(Spot[] spots) =>
    [
        .. spots.Select((spot, k) =>
        {
            var (back, ahead) = (Neighbour(spots, k - 1, false) - spot.Vector, Neighbour(spots, k + 1, false) - spot.Vector);
            if (spot.IsCorner || back.X >= 0 || ahead.X <= 0)
                return Point(spot.Vector, default, default);
            var (before, after) = (back.Y / back.X, ahead.Y / ahead.X);
            var along = new Vector2(1, before * after > 0 ? 2 * before * after / (before + after) : 0);
            return Point(spot.Vector, along * back.X / 3, along * ahead.X / 3);
        }),
    ];

    /// <summary>The same curve moved and run backwards.</summary>
    public static IEnumerable<SkarlSplinePoint> Returning(SkarlSplinePoint[] points, Vector2 offset) =>
        Enumerable.Reverse(points).Select(p => Point(p.point.XY() + offset, p.outCtrl.XY(), p.inCtrl.XY()));

    private static Vector2 Neighbour(Spot[] spots, int index, bool closed) =>
        spots[closed ? Numbers.Wrap(index, spots.Length) : Math.Clamp(index, 0, spots.Length - 1)].Vector;

    private static SkarlSplinePoint Point(Vector2 point, Vector2 incoming, Vector2 outgoing) =>
        new() { point = point.WithZ(), inCtrl = incoming.WithZ(), outCtrl = outgoing.WithZ(), natural = incoming == -outgoing };
}
