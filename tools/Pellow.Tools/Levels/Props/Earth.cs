using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Props;

/// <summary>What gives the cut face of the ground its texture, and the rocks that lie on it.</summary>
public static class Earth
{
    /// <summary>A wavy band that follows the ground at a depth: a seam of clay, or a row of crops.</summary>
    public static Shape Seam(this LevelBuilder level, Terrain ground, (double From, double To) span, double depth, double thickness, Paint paint)
    {
        const double Step = 2.5;
        var (steps, phase) = (Math.Max((int)((span.To - span.From) / Step), 1), level.Between(0, 6));
        Spot[] Edge(double below, double wave) => [.. Enumerable.Range(0, steps + 1)
            .Select(step => double.Lerp(span.From, span.To, (double)step / steps))
            .Select(x => ground.At(x, -below - thickness * 0.22 * Math.Sin(x * wave + phase)))];
        return level.Polygon(paint, [.. Edge(depth, 0.21), .. Edge(depth + thickness, 0.16).Reverse()]).Scenery();
    }

    /// <summary>Light and dark stones in the cut face of the ground, up to so wide.</summary>
    public static void Stones(this LevelBuilder level, Terrain ground, (double From, double To) span, Paint earth, double widest = 1)
    {
        foreach (var paint in (Paint[])[earth.Lighter(0.18), earth.Darker(0.28)])
            level.Patches(paint, level.Along(span.From + 2, span.To - 2, widest, widest * 4).Select(Stone));

        Spot[] Stone(double x)
        {
            var (centre, half) = (ground.At(x, -level.Between(1.5, 8.5)), widest * level.Between(0.18, 0.5));
            return [.. level.Lump(half, half * 0.7, corners: 7).Select(spot => spot + centre)];
        }
    }

    /// <summary>Seams and stones in the cut face of the ground.</summary>
    public static void Subsoil(this LevelBuilder level, Terrain ground, double from, double to, Paint earth)
    {
        level.Seam(ground, (from, to), depth: 3.6, thickness: 0.7, earth.Darker(0.1));
        level.Seam(ground, (from, to), depth: 6, thickness: 4, earth.Darker(0.16));
        level.Stones(ground, (from, to), earth);
    }

    /// <summary>Angular ground of natural rock, with seams and stones in it.</summary>
    public static Terrain Bedrock(this LevelBuilder level, Soil soil, params Spot[] surface)
    {
        var ground = level.Ledges(soil, surface);
        var (from, to, lowest) = (surface[0].X, surface[^1].X, surface.Min(spot => spot.Y));
        var bends = (int)Math.Ceiling((to - from) / 5);
        for (var seam = 0; seam < 4; seam++)
        {
            var y = lowest - 2.6 - seam * 2.7;
            var top = Enumerable.Range(0, bends + 1).Select(i => new Spot(double.Lerp(from, to, (double)i / bends),
                y + level.Between(-0.5, 0.5)));
            level.Polygon(soil.Body.Darker(0.12 + seam * 0.11), [.. top, (to, lowest - soil.Depth), (from, lowest - soil.Depth)]).Scenery();
        }
        level.Stones(ground, (from, to), soil.Body, widest: 1.6);
        return ground;
    }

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
}
