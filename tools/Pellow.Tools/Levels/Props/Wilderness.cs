using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Building.Spot;

namespace Pellow.Tools.Levels.Props;

/// <summary>What grows and lies about in the forest and on the mountain.</summary>
public static class Wilderness
{
    public static readonly Paint OldBark = 0x6E4B35;
    public static readonly Paint Heartwood = 0xEBC283;
    public static readonly Paint Moss = 0x6DB04A;

    /// <summary>The outline of a stone round (0, 0).</summary>
    public static Spot[] Lump(LevelBuilder level, double halfWidth, double halfHeight, int corners) =>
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

    public static Prop Bracken(this LevelBuilder level, Spot at, Paint paint) => level.Prop(at, () =>
    {
        level.Polygon(paint.Darker(0.2), [.. Fronds(7, 1.7), (0.2, -0.5), (-0.2, -0.5)]);
        level.Polygon(paint, [.. Fronds(5, 1.15), (0.2, -0.5), (-0.2, -0.5)]);
    }).Scaled(level.Between(0.7, 1.2)).Scenery(1);

    public static Prop FlyAgaric(this LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        level.Box((-0.1, -0.3), (0.1, 0.6), 0xF3E7CF);
        level.Blob(0xD9703C, Corner(-0.5, 0.5), (0, 0.95), Corner(0.5, 0.5));
        level.Ellipse((-0.12, 0.72), 0.2, 0.12, 0xFFF4DE);
    }).Scaled(level.Between(0.8, 1.3)).Scenery(1);

    /// <summary>A tree so old that its crown is at the top of the view.</summary>
    public static Prop ForestGiant(this LevelBuilder level, Spot at, Paint leaves) => level.Prop(at, () =>
    {
        var fork = level.Between(8, 11);
        level.Polygon(OldBark, (-2.4, -8), (-2.1, 0), (-1.2, 1), (-0.9, 3), (-0.75, fork),
            (-4, fork + 3.4), (-3.6, fork + 3.8), (-0.7, fork + 1.6),
            (-0.6, fork + 7), (0.6, fork + 7), (0.7, fork + 3),
            (3.4, fork + 5), (3.6, fork + 4.5), (0.8, fork + 1.4), (0.95, 3), (1.3, 1), (2.2, 0), (2.4, -8));
        level.Polygon(OldBark.Darker(0.22), (0.9, -8), (0.3, 2), (0.4, 6), (0.15, fork + 7), (0.6, fork + 7),
            (0.8, fork + 1.4), (0.95, 3), (1.3, 1), (2.2, 0), (2.4, -8));
        level.Polygon(Moss.Darker(0.15), (-2.15, -1), (-2.1, 0.05), (-1.22, 1.05), (-0.92, 3), (-0.85, 5), (-0.5, 3.2), (-0.55, 1.6), (-0.1, -1));
        foreach (var (x, y, shade) in ((double, double, double)[])[(3.4, 5.6, 0.2), (-3.6, 4.8, 0.08), (0, 8, 0)])
            level.Blob(leaves.Darker(shade), [.. Crown(4.6, 2.4).Select(spot => spot + (x, fork + y))]);
    }).Scaled(level.Between(0.8, 1.1)).Scenery(3);

    /// <summary>A slim white tree in leaf.</summary>
    public static Prop Birch(this LevelBuilder level, Spot at, Paint leaves) => level.Prop(at, () =>
    {
        level.Blob(leaves.Darker(0.18), [.. Crown(2.6, 1.9).Select(spot => spot + (0.4, 5.6))]);
        level.Polygon(0xF2EADB, (-0.3, -4), (-0.16, 3.4), (-1.1, 5), (-0.1, 4.1), (0, 7), (0.16, 4.6), (1.2, 5.6), (0.2, 3.9), (0.3, -4));
        level.Patches(0x6A5A54, new Spot[] { (-0.22, 0.7), (0, 1.5), (-0.2, 2.3), (0, 3) }.Select(at => Landscape.Patch(at, 0.22, 0.09)));
        level.Blob(leaves, [.. Crown(2, 1.6).Select(spot => spot + (-0.3, 7))]);
    }).Scaled(level.Between(0.85, 1.25)).Scenery(2);

    /// <summary>A weathered rock, half sunk.</summary>
    public static Prop WeatheredRock(this LevelBuilder level, Spot at, Paint rock, double size = 1) => level.Prop(at, () =>
    {
        level.Polygon(rock, (-1.3, -1), (-1.1, 0.5), (-0.5, 1.15), (0.4, 1.25), (1.1, 0.55), (1.35, -1));
        level.Polygon(rock.Darker(0.2), (0.4, 1.25), (1.1, 0.55), (1.35, -1), (0, -1), (0.45, 0.4));
        level.Polygon(rock.Lighter(0.18), (-1.1, 0.5), (-0.5, 1.15), (0.4, 1.25), (-0.35, 0.8));
    }).Scaled(size).Scenery(1);

    /// <summary>The rocks that close a trail behind the start and after the finish.</summary>
    public static void CloseEnds(this LevelBuilder level, Trail trail, Paint rock, double left, double right)
    {
        foreach (var (x, outward) in ((double, int)[])[(left, -1), (right, 1)])
        {
            level.WeatheredRock(trail.At(x + outward * 8), rock.Darker(0.12), size: 7.5);
            level.WeatheredRock(trail.At(x + outward * 3), rock, size: 3.2);
            level.Box(trail.At(x, -1), trail.At(x + outward * 2, 30), rock.Opacity(0)).NoShadow();
        }
    }

    /// <summary>The sawn end of a log, with its rings.</summary>
    public static Prop LogEnd(this LevelBuilder level, Spot centre, double radius) => level.Prop(centre, () =>
    {
        level.Circle((0, 0), radius, OldBark);
        level.Circle((0, 0), radius * 0.84, Heartwood).Scenery();
        level.Circle((0, 0), radius * 0.5, Heartwood.Darker(0.13)).Scenery();
        level.Polygon(OldBark, (0, 0), Polar(radius * 0.86, 32), Polar(radius * 0.86, 44)).Scenery();
    });

    /// <summary>Slanting sunlight that falls on a place.</summary>
    public static void Sunbeam(this LevelBuilder level, Spot at, int layer)
    {
        var width = level.Between(1.5, 4);
        level.Polygon(new Paint(Color.Hex(0xFFF6C0, 0.13f)), at + (0, -8), at + (-16, 34), at + (-16 + width * 0.5, 34), at + (width * 1.4, -8))
            .Glowing().Scenery(layer);
    }

    /// <summary>An effect that goes on from the start, such as fireflies or falling leaves.</summary>
    public static void Ambience(this LevelBuilder level, Spot at, string effect, double size = 1) =>
        level.AtStart().Effect(effect, level.Zone(at, 0.3, 0.3).Scenery(), size);

    /// <summary>
    /// Steers a shape without a mass along a path, which gives its place for the seconds since it set off, and stops it there.
    /// The effects that follow come at its arrival.
    /// </summary>
    public static Trigger Steer(this Trigger trigger, Shape shape, Func<double, Spot> path, double seconds, double after = 0, double step = 0.3)
    {
        var (place, legs) = (path(0), (int)Math.Round(seconds / step));
        for (var leg = 0; leg < legs; leg++)
        {
            // A switch holds speeds in tenths, so each leg makes up for the rounding of the last.
            var wanted = (path((leg + 1) * step) - place) * (1 / step);
            var speed = new Spot(Math.Round(wanted.X, 1), Math.Round(wanted.Y, 1));
            trigger.After(after + leg * step).Move(shape, speed.X, speed.Y);
            place += speed * step;
        }
        return trigger.After(after + legs * step).Move(shape, 0, 0);
    }

    private static IEnumerable<Spot> Crown(double halfWidth, double halfHeight) => Enumerable.Range(0, 16).Select(i =>
    {
        var spot = Polar(i % 2 == 0 ? 0.84 : 1, i * 22.5 + 8);
        return i % 2 == 0 ? Corner(spot.X * halfWidth, spot.Y * halfHeight) : new Spot(spot.X * halfWidth, spot.Y * halfHeight);
    });

    /// <summary>The old forest, from the far hills to the ferns in front. Nothing grows by the trail between the ends of the clearing.</summary>
    public static void OldForest(this LevelBuilder level, Trail trail, Paint haze, (double From, double To) clearing = default)
    {
        Paint leaves = 0x3F9A4C;
        var vista = new Vista(level, trail, haze);
        vista.Woods(95, 0x3C8A78, above: 3, size: 6);
        vista.Woods(62, 0x2C7A5C, above: -1, size: 5.5);
        vista.Row(44, above: -1, spacing: 24, at => level.ForestGiant(at, leaves));
        vista.Woods(36, 0x2F8248, above: -1, size: 4.5, round: true);
        vista.Row(18, above: -1, spacing: 30, at => level.ForestGiant(at, leaves));
        vista.Woods(14, 0x2A7040, above: -1.2, size: 3.2, round: true);
        vista.Undergrowth(0x1B4330);
        foreach (var at in trail.Scatter(14, 34))
            level.Sunbeam(at, layer: 16);

        bool IsWooded(Spot at) => at.X < clearing.From || at.X > clearing.To;
        foreach (var at in trail.Scatter(30, 52).Where(IsWooded))
            level.ForestGiant(at, leaves.Lighter(0.08));
        foreach (var at in trail.Scatter(5, 15).Where(IsWooded))
            level.Bracken(at, 0x58AE4A);
        foreach (var at in trail.Scatter(12, 34).Where(IsWooded))
            level.FlyAgaric(at);
    }
}
