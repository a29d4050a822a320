/*
 * Makes the canyon's rock, both the mesas that are ridden on and the scenery round them. Mesa
 * returns its Terrain, and the plants and the ranch ask that for the height at an x, so ground has
 * to exist before anything is set on it. Strata puts beds of rock under mesas and see-saw pivots
 * alike, down to CanyonFloor. AddHorizon fills the distance with buttes and dunes. Shapes vary
 * through the builder's Between, within the ranges given here.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;

namespace Pellow.Tools.Levels.Designs;

public sealed partial class Firstes
{
    private static readonly Soil Sandstone = new(0xCF7A45, 0xF5D596, Band: 0.35, Depth: 6);
    private static readonly Paint[] Beds = [0xB85C38, 0xE09A5C, 0xA84C34, 0xC96F42, 0xEBB478, 0x96432F];
    private static readonly Paint Dust = 0xF0CDB0;
    private static readonly Paint Cactus = 0x4F9A5C;

    /// <summary>Ground that ends in cliffs, on beds of sandstone.</summary>
    private static Terrain Mesa(LevelBuilder level, params Spot[] surface)
    {
        var ground = level.Hills(Sandstone, surface);
        var (left, right) = (surface[0].X, surface[^1].X);
        level.Seam(ground, (left, right), depth: 2.6, thickness: 0.9, Beds[1]);
        // The beds begin 2.2 below the lowest point of the surface, so they stay under the ground
        // even where it dips.
        Strata(level, left, right, surface.Min(spot => spot.Y) - 2.2, widening: 0.05);
        // The cast turns a draw below 6 into an index from 0 to 5, so the bound has to match the
        // number of Beds.
        for (var x = left + 1; x < right - 1; x += level.Between(1.5, 5))
            level.Ellipse(ground.At(x, -level.Between(0.9, 6)), level.Between(0.4, 1.1), 0.28, Beds[(int)level.Between(0, 6)].Darker(0.1)).Scenery();
        return ground;
    }

    /// <summary>Beds of rock from a height down to the canyon's floor, each sticking out a little differently.</summary>
    private static Prop Strata(LevelBuilder level, double left, double right, double top, double widening) => level.Prop((0, 0), () =>
    {
        // Every bed is at least 0.7 thick, so y always falls and the loop ends. A top at or below
        // CanyonFloor draws nothing.
        for (var (bed, y) = (0, top); y > CanyonFloor; bed++)
        {
            // Beds grow thicker by 0.25 each and stick out further with depth: at a widening of
            // 0.05, a bed 20 down reaches 1 more, plus 0.25 to 0.6.
            var (bottom, reach) = (y - level.Between(0.7, 1.5) - bed * 0.25, (top - y) * widening + level.Between(0.25, 0.6));
            // The upper edge gets a point about every 7 units. A pivot's rock is 2 wide and would
            // get 0 steps, so Max keeps the division below valid.
            var steps = Math.Max((int)((right - left) / 7), 1);
            // This query is lazy and reads y when it runs, so it must be spread into the polygon
            // before y moves on to the next bed.
            var upper = Enumerable.Range(0, steps + 1).Select(step =>
                new Spot(double.Lerp(left - reach + 0.25, right + reach - 0.25, (double)step / steps), y + level.Between(0, 0.35)));
            var (west, east) = (left - reach, right + reach);
            level.Polygon(Beds[bed % Beds.Length],
                [.. upper, (east, y - 0.3), (east - 0.1, bottom - 0.1), (west + 0.1, bottom - 0.1), (west, y - 0.3)]);
            y = bottom;
        }
    }).Scenery();

    /// <summary>A low roof of rock, held up by a leg behind the track.</summary>
    private static void Overhang(LevelBuilder level, Spot lowerLeft, double width) => level.Prop(lowerLeft, () =>
    {
        level.Polygon(Beds[5].Toward(Dust, 0.4), (2, 1), (4, -2), (2.5, -6), (width - 1, -6), (width - 3, -2.5), (width - 1, 1)).Scenery(2);
        level.Polygon(Beds[0], (0, 0.5), (0.8, 0), (width - 1, 0), (width + 0.5, 1.5), (width, 5), (width - 2, 7.5), (2.5, 8), (0, 5.5), (-0.5, 2));
        level.Polygon(Beds[1], (-0.55, 2), (width + 0.48, 1.8), (width + 0.3, 3), (-0.35, 3.3)).Scenery();
        level.Polygon(Beds[3], (-0.2, 4.4), (width + 0.15, 4.2), (width + 0.05, 5), (-0.05, 5.5)).Scenery();
        level.Polygon(Beds[4], (1.4, 7), (width - 1.3, 6.7), (width - 1.95, 7.55), (2.5, 8.05)).Scenery();
    });

    private static void AddHorizon(LevelBuilder level)
    {
        Buttes(level, layer: 100, foot: -2, heights: (4, 11), Dust.Toward(0xA98BB8, 0.55));
        Buttes(level, layer: 58, foot: -4, heights: (1, 7.5), Dust.Toward(0xC8705C, 0.55));
        var sand = Dust.Toward(0xB8848C, 0.6);
        // The cacti below go on layer 29, just behind these dunes on 28, which hide their feet.
        var dunes = level.Ridge(sand, layer: 28, (-80, 400), heights: (-4.5, -1), spacing: 40);
        foreach (var (depth, thickness, shade) in ((double, double, double)[])[(2, 1.2, 0.25), (4.4, 2, 0.45), (7.5, 3, 0.65), (11.5, 30, 0.85)])
            level.Seam(dunes, (-80, 400), depth + thickness * 0.2, thickness, sand.Toward(0x6E4868, shade)).Layer(28);
        for (var x = -30.0; x < 350; x += level.Between(9, 24))
            Saguaro(level, dunes.At(x)).Scaled(level.Between(0.45, 0.7)).Scenery(29).Tinted(Dust, 0.45);
    }

    /// <summary>A plain with flat-topped towers of rock, lit from the left.</summary>
    private static void Buttes(LevelBuilder level, int layer, double foot, (double Low, double High) heights, Paint paint)
    {
        level.Box((-120, foot + 0.1), (460, -60), paint).Scenery(layer);
        // The step is made at the end of the body, because it depends on the width drawn for this
        // tower. It is at least 11.
        for (var x = -90.0; x < 420;)
        {
            var (width, top) = (level.Between(3, 15), level.Between(heights.Low, heights.High));
            // The steep wall turns into a slope of rubble at 40% of the height: with the foot at
            // -2 and the top at 8, that is at 2.
            var scree = foot + (top - foot) * 0.4;
            level.Prop((x, 0), () =>
            {
                // The outline and its shaded side share these points, so their right edges
                // coincide.
                Spot[] shaded = [(width - 0.4, top), (width + 0.2, top - 1), (width + 0.6, scree), (width + 7, foot)];
                level.Polygon(paint, [(-7, foot), (-0.7, scree), (-0.3, top - 0.8), (0.5, top), .. shaded]);
                level.Polygon(paint.Darker(0.1), [.. shaded, (width * 0.85, foot), (width * 0.65, scree), (width * 0.72, top)]);
                level.Box((-0.3, top - 1.8), (width * 0.7, top - 2.2), paint.Lighter(0.15));
            }).Scenery(layer);
            x += width + level.Between(8, 32);
        }
    }

    /// <summary>
    /// Places must lie on the given ground, and there must be at least two, since the second also
    /// gets a dark cactus in front of the track.
    /// </summary>
    private static void AddPlants(LevelBuilder level, Terrain ground, params double[] places)
    {
        foreach (var (i, x) in places.Index())
        {
            // Cactus and bush take turns by index, so the order of places decides which grows
            // where. Both get a tuft 1.8 to the right.
            if (i % 2 == 0)
                Saguaro(level, ground.At(x)).Scaled(level.Between(0.8, 1.15)).Scenery(2);
            else
                level.Ellipse(ground.At(x), 2.4, 1.8, Beds[3].Toward(Dust, 0.3)).Scenery(2);
            level.Polygon(0x9AA050, [.. Contours.Toothed(11, (0, 0.2), (0.5, 0.8)).Select(spot => spot + ground.At(x + 1.8))]).Scenery(1);
        }
        Saguaro(level, ground.At(places[1], -7)).Scenery(-8).Tinted(0x3A2430, 0.7);
    }

    private static Prop Saguaro(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        // The arms are drawn before the trunk, which covers their roots. Each ends in a circle of
        // radius 0.275, half the thickness of the line, to round it off.
        level.Curve(Cactus.Darker(0.15), 0.55, (0, 2), (-1, 2.2), (-1.25, 2.9), (-1.25, 3.8));
        level.Circle((-1.25, 3.8), 0.275, Cactus.Darker(0.15));
        level.Curve(Cactus.Darker(0.15), 0.55, (0, 2.8), (1, 3), (1.2, 3.6), (1.2, 4.4));
        level.Circle((1.2, 4.4), 0.275, Cactus.Darker(0.15));
        // The trunk starts 3 below the ground, so that no gap shows on a slope.
        level.Box((-0.42, -3), (0.42, 5.2), Cactus);
        level.Circle((0, 5.2), 0.42, Cactus);
        level.Box((-0.2, -1), (-0.08, 5.2), Cactus.Lighter(0.25));
    });

    private static void AddRanch(LevelBuilder level, Terrain ground)
    {
        level.Fence(ground, 266, 282);
        level.Truss(ground.At(273, -0.5), ground.At(273, 8), 0.9, Palette.Wood.Darker(0.4)).Scenery(4);
        // The vanes are drawn round the Prop's own origin, which is the top of the tower, so the
        // joined shape turns about its hub.
        var vanes = level.Prop(ground.At(273, 8), () =>
        {
            level.Polygon(0xF4EBDD, Contours.Toothed(12, (0, 0.3), (0.05, 2.2), (0.65, 2.2), (0.7, 0.3)));
            level.Circle((0, 0), 0.4, Palette.Iron);
        });
        level.AtStart().Spin(vanes.Scenery(4).Joined(), 90);
        level.Barrel(ground.At(306), 0xB85C38);
    }
}
