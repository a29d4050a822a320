/*
 * Draws the scenery of the scrapyard level: dressing for each stretch of ground, and a skyline
 * that recedes behind it in layers. Dress takes a terrain with the range it covers and asks it for
 * surface positions, so the ground has to be built first. AddSkyline needs only the level builder
 * and works from the farthest layer, 100, to the nearest, 10. Both draw positions, sizes and
 * colours from the builder's ranges, and both end up using Wreck, either in heaps beside the track
 * or hung from a Crane.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

public sealed partial class Sawjup
{
    /// <summary>Layers of buried scrap below, and heaps of it along the way.</summary>
    private static void Dress(LevelBuilder level, Terrain ground, double from, double to)
    {
        level.Seam(ground, (from, to), 3.2, 1.2, Yard.Body.Darker(0.14));
        level.Seam(ground, (from, to), 6, 2, Yard.Body.Darker(0.26));
        foreach (var x in level.Along(from + 3, to - 3, 3, 7))
        {
            // The depth of at least 1.8 keeps the scrap buried: a box is at most 2 long, so even
            // turned by 50 degrees it reaches only about 0.86 above its centre.
            var (at, paint) = (ground.At(x, -level.Between(1.8, 6)), level.AnyOf(Wrecks).Toward(Yard.Body, 0.68));
            if (level.Between(0, 1) < 0.4)
                level.Polygon(paint, [.. Contours.Toothed(7, (0, 0.4), (0.15, 0.6), (0.45, 0.6), (0.6, 0.4)).Select(p => p + at)]).Scenery();
            else
                level.Box(at, level.Between(0.8, 2), 0.28, paint).Turned(level.Between(-50, 50)).Scenery();
        }
        // The clamp holds heaps between -8 and 410 whatever the stretch, so the one from -60 to 73
        // gets them only from -8 to 67.
        foreach (var x in level.Along(Math.Max(from + 6, -8), Math.Min(to - 6, 410), 15, 26))
        {
            // The cast drops the fraction, giving one to three wrecks. They stack 1.75 apart from
            // 0.5 below the surface: the first reaches up to 1.5 and the second begins at 1.45, so
            // they touch.
            var cars = (int)level.Between(1, 4);
            for (var i = 0; i < cars; i++)
                Wreck(level, ground.At(x, i * 1.75 - 0.5) + (level.Between(-0.5, 0.5), 0))
                    .Turned(ground.Slope(x) + level.Between(-5, 5)).Scenery(7).Tinted(Smog, 0.42);
            Tyres(level, ground.At(x + 5, -0.3)).Scenery(6).Tinted(Smog, 0.45);
        }
        foreach (var x in level.Along(from + 20, to - 5, 30, 50))
            Tyres(level, ground.At(x, -5.2)).Scaled(1.3).Scenery(-12).Tinted(0x1E1820, 0.2);
    }

    /// <summary>
    /// Points are local to the prop, with the wheels near y 0, so a caller can place, turn or hang
    /// it. The paint is picked inside the callback because the pillar across the dark window must
    /// match the body.
    /// </summary>
    private static Prop Wreck(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        var paint = level.AnyOf(Wrecks);
        level.Polygon(paint, (-2.7, 0.2), (-2.8, 1.1), (-1.8, 1.25), (-1.2, 2), (0.8, 1.9), (1.5, 1.2), (2.7, 1), (2.8, 0.2));
        level.Polygon(Iron, (-1.45, 1.25), (-1.05, 1.8), (0.7, 1.72), (1.15, 1.2));
        level.Box((-0.2, 1.5), 0.16, 0.7, paint);
        level.Box((0, 0.35), 5.6, 0.3, paint.Darker(0.3));
        level.Ellipse((level.Between(-1, 2), 0.8), 0.9, 0.4, 0x96562F);
        level.Circle((-1.7, 0.4), 0.5, Iron.Darker(0.3));
        level.Circle((1.7, 0.4), 0.5, Iron.Darker(0.3));
    });

    private static Prop Tyres(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        level.Box((0, -2), 1.3, 6, Iron.Darker(0.4));
        for (var i = -2; i < 4; i++)
            level.Ellipse((level.Between(-0.15, 0.15), 0.3 + i * 0.5), 1.8, 0.65, Iron.Darker(i % 2 == 0 ? 0.05 : 0.25));
    });

    private static void AddSkyline(LevelBuilder level)
    {
        var works = Smog.Toward(0x9FA8CC, 0.55);
        level.Box((-120, -70), (520, 0.1), works).Scenery(100);
        foreach (var x in level.Along(-90, 480, 30, 48))
        {
            level.Polygon(works, (x, 0), (x, 8), (x + 5, 5.5), (x + 5, 8), (x + 10, 5.5), (x + 10, 8), (x + 15, 5.5), (x + 15, 0))
                .Scenery(100);
            var height = level.Between(12, 17);
            level.Polygon(works, (x + 18, 0), (x + 18.5, height), (x + 20, height), (x + 20.5, 0)).Scenery(100);
            for (var puff = 1; puff < 4; puff++)
                level.Ellipse((x + 18.5 + puff * 1.7, height + puff), 1.6 + puff, 1 + puff * 0.5, Smog.Lighter(0.6).Opacity(0.35))
                    .Scenery(100);
        }
        var heaps = level.Ridge(Smog.Toward(0x7C8CA0, 0.6), layer: 52, (-90, 480), heights: (-5, 4), spacing: 30);
        foreach (var x in level.Along(-60, 460, 2, 5))
            level.Box(heaps.At(x, -level.Between(0, 3)), level.Between(1, 3), 0.8, level.AnyOf(Wrecks).Toward(0xA1A2A2, 0.55))
                .Turned(level.Between(-40, 40)).Scenery(52);
        foreach (var x in level.Along(14, 440, 62, 85))
            Crane(level, (x, x > 280 ? -4 : -1)).Scenery(30).Tinted(Iron, 0.15).Tinted(Smog, 0.25);
        level.Ridge(Smog.Toward(0x5F7C80, 0.62), layer: 24, (-80, 470), heights: (-9, -2), spacing: 24);
        // Equal minimum and maximum spacing makes an even fence. Panels are 4.05 wide on a step of
        // 4, and the small overlap closes the joints.
        foreach (var x in level.Along(-30, 268, 4, 4))
        {
            var (paint, top) = (level.AnyOf([0x6FA09C, 0x7DAAA4, 0xA58C72]).Toward(Smog, 0.3), level.Between(2.2, 2.9));
            level.Box((x, -12), (x + 4.05, top), paint).Scenery(10);
            level.Line(paint.Darker(0.1), 0.15, (x + 0.7, -2), (x + 0.7, top - 0.2), (x + 2, top - 0.2), (x + 2, -2), (x + 3.3, -2),
                (x + 3.3, top)).Scenery(10);
        }
    }

    private static Prop Crane(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        level.Truss((0, -10), (0, 2), 2.4, 0xB98A35);
        level.Polygon(0xB98A35, (-3.2, 2), (-3.2, 3.8), (-1, 4), (-0.6, 5), (2.5, 5), (2.5, 2));
        level.Box((0.4, 3), (2.1, 4.6), 0xBFE0E8);
        level.Truss((0, 5), (9, 13.5), 0.9, 0xB98A35);
        level.Line(Iron, 0.1, (-2.2, 5), (-1.5, 9), (9, 13.8), (9, 9));
        level.Ellipse((9, 8.9), 2.4, 0.9, Iron);
        // The roof of the hung wreck comes to 8.7, just inside the disc whose lower edge is at
        // 8.45, so the car looks held.
        Wreck(level, (9, 6.7)).Turned(6);
    });
}
