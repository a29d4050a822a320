using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Building.Spot;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Props;

/// <summary>Outlines that props and ground are cut to.</summary>
public static class Contours
{
    /// <summary>The surface of a round take-off that leaves level ground at its toe and ends at an angle.</summary>
    public static Spot[] TakeOff(Spot toe, double radius, int degrees) =>
        [.. Evenly(0, degrees, 5).Select(angle => toe + (0, radius) + Polar(radius, angle - 90))];

    /// <summary>The outline of a wheel with teeth. Each point of one tooth is given by its share of the tooth's width and its radius.</summary>
    public static Spot[] Toothed(int teeth, params (double Share, double Radius)[] tooth) =>
        [.. Enumerable.Range(0, teeth).SelectMany(i => tooth.Select(point => Polar(point.Radius, (i + point.Share) * 360 / teeth)))];

    /// <summary>The outline of a stone round (0, 0).</summary>
    public static Spot[] Lump(this LevelBuilder level, double halfWidth, double halfHeight, int corners) =>
    [
        .. Enumerable.Range(0, corners).Select(i => Polar(level.Between(0.85, 1.05), (i + level.Between(-0.25, 0.25)) * 360 / corners))
            .Select(spot => new Spot(spot.X * halfWidth, spot.Y * halfHeight)),
    ];

    /// <summary>The outline of a fan of pointed leaves, from left to right.</summary>
    public static IEnumerable<Spot> Fronds(int count, double length) => Enumerable.Range(0, count).SelectMany(i =>
    {
        var step = 150.0 / count;
        var angle = 165 - (i + 0.5) * step;
        var reach = length * (i % 2 == 0 ? 0.82 : 1);
        var (belly, flare) = (reach * 0.65, step * 0.4);
        return new[] { Polar(length * 0.25, angle + step / 2), Polar(belly, angle + flare), Polar(reach, angle), Polar(belly, angle - flare) };
    });

    /// <summary>The lobed outline of a tree's crown round (0, 0).</summary>
    public static IEnumerable<Spot> Crown(double halfWidth, double halfHeight) => Enumerable.Range(0, 16).Select(i =>
    {
        var spot = Polar(i % 2 == 0 ? 0.84 : 1, i * 22.5 + 8);
        return i % 2 == 0 ? Corner(spot.X * halfWidth, spot.Y * halfHeight) : new Spot(spot.X * halfWidth, spot.Y * halfHeight);
    });
}
