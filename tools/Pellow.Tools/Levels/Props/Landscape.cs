using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Props;

/// <summary>What dresses long stretches of open ground and sky with few shapes. None of it touches anything.</summary>
public static class Landscape
{
    /// <summary>Places along a stretch, a random step apart.</summary>
    public static IEnumerable<double> Along(this LevelBuilder level, double from, double to, double shortest, double longest)
    {
        for (var x = from; x < to; x += level.Between(shortest, longest))
            yield return x;
    }

    /// <summary>Many separate outlines as a few shapes, whose edge runs from each to the next and back along the same line.</summary>
    public static Prop Patches(this LevelBuilder level, Paint paint, IEnumerable<Spot[]> outlines) => level.Prop((0, 0), () =>
    {
        // The game thins out an edge that crosses itself very often.
        const int MostInOneShape = 36;
        foreach (var some in outlines.Chunk(MostInOneShape))
        {
            var wayBack = some.Skip(1).SkipLast(1).Reverse().Select(outline => outline[0]);
            level.Polygon(paint, [.. some.SelectMany(outline => outline.Append(outline[0])), .. wayBack]);
        }
    }).Scenery();

    /// <summary>The outline of a box, for <see cref="Patches"/>.</summary>
    public static Spot[] Patch(Spot corner, double width, double height) =>
        [corner, corner + (0, height), corner + (width, height), corner + (width, 0)];

    /// <summary>Seams and stones in the cut face of the ground.</summary>
    public static void Subsoil(this LevelBuilder level, Terrain ground, double from, double to, Paint earth)
    {
        const double Step = 4, Stretch = 40;
        double[] places = [.. level.Along(from, to, Step, Step), to];
        foreach (var (depth, thickness, paint) in ((double, double, Paint)[])[(3.6, 0.7, earth.Darker(0.1)), (6, 6, earth.Darker(0.16))])
        {
            Spot Seam(double x, double below, double pace) => ground.At(x, Math.Sin(x * pace + depth) * 0.3 - below);
            level.Polygon(paint,
                [.. places.Select(x => Seam(x, depth, 0.31)), .. places.Reverse().Select(x => Seam(x, depth + thickness, 0.23))])
                .Scenery();
        }
        foreach (var left in level.Along(from + 1, to - 5, Stretch, Stretch))
        {
            foreach (var paint in (Paint[])[earth.Lighter(0.2), earth.Darker(0.28)])
                level.Patches(paint, level.Along(left, Math.Min(left + Stretch, to - 1), 0.8, 3.6).Select(Stone));
        }

        Spot[] Stone(double x)
        {
            var (centre, size) = (ground.At(x, -level.Between(1.3, 8.5)), level.Between(0.12, 0.36));
            var rim = Enumerable.Range(0, 7).Select(corner => Spot.Polar(size * level.Between(0.85, 1.1), corner * 360.0 / 7));
            return [.. rim.Select(spot => centre + (spot.X * 1.45, spot.Y))];
        }
    }

    /// <summary>Tufts of grass with a few flowers among them, along the edge of the ground.</summary>
    public static void Verge(this LevelBuilder level, Terrain ground, double from, double to, Paint grass, Paint flowers)
    {
        Spot[] tuft = [(-0.25, -0.1), (-0.4, 0.35), (-0.12, 0.1), (0, 0.55), (0.12, 0.1), (0.4, 0.4), (0.25, -0.1)];
        level.Patches(grass, level.Along(from, to, 1, 4).Select(x => tuft.Select(spot => spot + ground.At(x)).ToArray())).Layer(-1);
        Spot[] blooms = [.. level.Along(from, to, 0.6, 7).Select(x => ground.At(x, level.Between(0.5, 0.85)))];
        var petals = Hazards.Toothed(5, (0, 0.08), (0.3, 0.2), (0.7, 0.2));
        level.Patches(grass.Darker(0.15), blooms.Select(bloom => Patch(bloom - (0.03, 1), 0.06, 1))).Layer(1);
        level.Patches(flowers, blooms.Select(bloom => petals.Select(spot => spot + bloom).ToArray())).Layer(1);
    }

    /// <summary>A far wood or hedge as one outline of round crowns, whose tops lie about the height given.</summary>
    public static Shape Crowns(this LevelBuilder level, Paint paint, int layer, double from, double to, double top, double size)
    {
        const double Depth = 50;
        var outline = level.Along(from, to, size * 0.9, size * 1.1).SelectMany(x =>
        {
            var shoulder = top - size * level.Between(0.05, 0.3);
            return new[] { Spot.Corner(x, top - size * 0.48), (x + size * 0.27, shoulder), (x + size * 0.7, shoulder) };
        });
        return level.Blob(paint, [.. outline, Spot.Corner(to + Depth, top - Depth), Spot.Corner(from - Depth, top - Depth)])
            .Smoothness(4).Scenery(layer);
    }

    /// <summary>Flat-bottomed clouds far behind everything.</summary>
    public static void FairClouds(this LevelBuilder level, double from, double to, double height, Paint paint)
    {
        foreach (var x in level.Along(from, to, 26, 50))
        {
            level.Prop((x, height + level.Between(0, 9)), () => level.Blob(paint,
                    Spot.Corner(-6, 0), (-5.2, 1.2), Spot.Corner(-3.4, 1.4), (-2.4, 2.9), (-0.4, 3.2), Spot.Corner(1, 2),
                    (2.6, 2.3), Spot.Corner(3.8, 1.1), (5.2, 0.9), Spot.Corner(6, 0)))
                .Scaled(level.Between(0.6, 1.2)).Scenery(100);
        }
    }

    /// <summary>Dark shrubs that pass close to the camera, along the bottom of the view.</summary>
    public static void NearShrubs(this LevelBuilder level, Terrain ground, double from, double to, Paint leaves)
    {
        foreach (var x in level.Along(from, to, 28, 55))
        {
            level.Prop(ground.At(x, -4.6), () =>
            {
                foreach (var (shift, paint) in ((Spot, Paint)[])[((1.6, 0.5), leaves), ((-0.8, -0.3), leaves.Darker(0.22))])
                {
                    Spot[] outline =
                    [
                        Spot.Corner(-5, -14), (-4.4, -2), Spot.Corner(-3, -1), (-2.5, 0.2), Spot.Corner(-1.2, 0.4), (0, 1.3),
                        Spot.Corner(1.3, 0.3), (2.6, 0), Spot.Corner(3, -1.2), (4.2, -2.4), Spot.Corner(5, -14),
                    ];
                    level.Blob(paint, [.. outline.Select(spot => spot + shift)]);
                }
            }).Scenery(-12);
        }
    }

    /// <summary>A body of water behind the rider, who splashes on falling in.</summary>
    public static void Pool(this LevelBuilder level, double from, double to, double surface, double depth, Paint water)
    {
        level.Box((from, surface), (to, surface - depth), water).Scenery(1);
        var ripples = level.Along(from + 1, to - 2, 1, 2.4).Select(x => Patch((x, surface - level.Between(0.3, depth * 0.6)), 1.2, 0.07));
        level.Patches(water.Lighter(0.55), ripples.Append(Patch((from, surface - 0.05), to - from, 0.14))).Layer(1);
        level.When(level.Zone(((from + to) / 2, surface - 0.4), to - from, 0.2)).Effect("Splash", size: 1.6);
    }
}
