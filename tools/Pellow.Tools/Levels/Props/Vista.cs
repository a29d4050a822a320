using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Props;

/// <summary>The layers behind and in front of a <see cref="Trail"/>. They rise and fall with it, and fade into a haze with distance.</summary>
public sealed class Vista(LevelBuilder level, Trail trail, Paint haze)
{
    private const double Skirt = 50;

    /// <summary>A wide window sees so much further to the sides for each layer of depth.</summary>
    private const double Overhang = 0.3;

    private static readonly (double Along, double Out)[] Tooth = [(0, 0), (0.3, 0.3), (0.5, 1), (0.72, 0.25)];

    /// <summary>A range of mountains, each with a shaded side.</summary>
    public void Peaks(int layer, Paint rock, double low, double high, Paint? snow = null)
    {
        foreach (var x in Along(layer, 16, 30))
        {
            var (peak, slope) = (trail.Around(x, level.Between(low, high)), level.Between(1, 1.4));
            Spot Down(double across, double drop) => peak + (across * slope, -drop);
            level.Polygon(rock, Down(-34, 36), Down(-7, 6.4), Down(-4.6, 5), peak, Down(5, 5), Down(7.4, 6), Down(34, 36)).Scenery(layer);
            if (snow is { } white)
                level.Polygon(white, peak, Down(3.4, 3.4), Down(1.8, 2.8), Down(0.7, 4.4), Down(-0.8, 2.9), Down(-3.3, 3.6)).Scenery(layer);
            level.Polygon(rock.Darker(0.7).Opacity(0.16), peak, Down(5, 5), Down(7.4, 6), Down(34, 36), Down(6, 36), Down(0.4, 9), Down(1.4, 5))
                .Scenery(layer);
        }
    }

    /// <summary>A wood of round crowns that stands so high above the trail.</summary>
    public void Crowns(int layer, Paint paint, double above, double size) =>
        level.Crowns(Faded(paint, layer), layer, trail.From - layer * Overhang, trail.To + layer * Overhang,
            x => trail.Around(x, above + size * (0.6 + Math.Sin(x / 13 + layer) * 0.35)).Y, size);

    /// <summary>A wood of firs that stands so high above the trail.</summary>
    public void Firs(int layer, Paint paint, double above, double size)
    {
        const int TreesToAShape = 8;
        (double X, double Y)[] half = [(0.5, 0), (0.24, 0.55), (0.36, 0.52), (0.13, 1.05), (0.22, 1.02), (0.005, 1.6)];
        var edges = Along(layer, size * 0.6, size * 1.3).ToList();
        Spot Foot(double x) => trail.Around(x, above + Math.Sin(x / 13 + layer) * size * 0.35);
        foreach (var trees in edges.Zip(edges.Skip(1)).Chunk(TreesToAShape))
        {
            var outline = trees.SelectMany(tree =>
            {
                var (middle, width) = ((Foot(tree.First) + Foot(tree.Second)) * 0.5, tree.Second - tree.First);
                return half.Skip(1).Select(p => middle + (-p.X * width, p.Y * width))
                    .Concat(half.Skip(1).Reverse().Select(p => middle + (p.X * width, p.Y * width)))
                    .Prepend(Foot(tree.First));
            });
            var (first, last) = (Foot(trees[0].First), Foot(trees[^1].Second));
            level.Polygon(Faded(paint, layer), [.. outline, last, last + (0.5, -1), last + (0.5, -Skirt), first - (0, Skirt)]).Scenery(layer);
        }
    }

    /// <summary>Flat-topped towers of banded rock, with scrub of some colour on top.</summary>
    public void Buttes(int layer, Paint rock, Paint scrub, double low, double high)
    {
        foreach (var x in Along(layer, 20, 36))
        {
            var half = level.Between(4, 8);
            level.Prop(trail.Around(x, level.Between(low, high)), () =>
            {
                Spot[] side = [(half, 0), (half + 0.4, -3), (half + 1.3, -3.6), (half + 1.6, -9), (half + 3, -10), (half + 8, -Skirt)];
                level.Ellipse((-half * 0.4, 0.3), half * 0.9, 2.2, scrub);
                level.Ellipse((half * 0.3, 0.2), half * 0.8, 1.5, scrub.Darker(0.12));
                level.Polygon(rock, [.. side, .. Enumerable.Reverse(side).Select(spot => spot with { X = -spot.X })]);
                level.Box((-half - 0.1, -1.2), (half, -1.8), rock.Lighter(0.16));
                level.Box((-half - 1.35, -5), (half, -6.3), rock.Lighter(0.12));
                level.Polygon(rock.Darker(0.16), [.. side, (half * 0.5, -Skirt), (half * 0.3, -7), (half * 0.6, -4), (half * 0.5, 0)]);
            }).Scenery(layer).Tinted(haze, Share(layer));
        }
    }

    /// <summary>Props at uneven distances, whose feet are so high above the trail.</summary>
    public void Row(int layer, double above, double spacing, Func<Spot, Prop> draw)
    {
        foreach (var x in Along(layer, spacing * 0.5, spacing * 1.5))
            draw(trail.Around(x, above)).Scenery(layer).Tinted(haze, Share(layer));
    }

    /// <summary>A ragged wall that rises from below, or hangs from above, to about the height over the trail that is given for each x.</summary>
    public void Teeth(int layer, Paint paint, Func<double, double> above, double size, bool hanging)
    {
        const int TeethToAShape = 10;
        var back = hanging ? 1 : -1;
        var roots = Along(layer, size * 0.4, size).Select(x => trail.Around(x, above(x) + level.Between(-0.3, 0.3) * size)).ToList();
        foreach (var teeth in roots.Zip(roots.Skip(1)).Chunk(TeethToAShape))
        {
            var outline = teeth.SelectMany(tooth =>
            {
                var (span, length) = (tooth.Second - tooth.First, -back * size * Math.Pow(level.Between(0.3, 1.2), 2));
                return Tooth.Select(point => tooth.First + span * point.Along + (0, length * point.Out));
            });
            var (first, last) = (teeth[0].First, teeth[^1].Second);
            level.Polygon(Faded(paint, layer), [.. outline, last, last + (0.3, back), last + (0.3, back * Skirt), first + (0, back * Skirt)])
                .Scenery(layer);
        }
    }

    /// <summary>
    /// Dark leaves just behind the trail, whose roots the ground hides, and leaves that hang close to the camera along the top of
    /// the view, so high over the trail that nothing of them comes down to the ground, nor to the rock of a stretch given.
    /// </summary>
    public void Undergrowth(Paint paint, params (double From, double To)[] overhangs)
    {
        foreach (var (n, at) in trail.Scatter(16, 34).Index())
        {
            var size = level.Between(0.8, 1.2);
            var right = Enumerable.Range(0, 12).Select(i => new Spot(1.2 + i * 0.5 + i % 2 * 2.2, i % 2 * 0.9 - i * 0.7)).ToList();
            var left = Enumerable.Reverse(right).Select(spot => spot with { X = -spot.X });
            Spot[] outline = [.. Contours.Fronds(9, 3.4 * size), .. right.Append((0, -14)).Concat(left)];
            level.Polygon(paint, [.. outline.Select(spot => spot + at - (0, 1.2))]).Scenery(3);
            var clear = !overhangs.Any(rock => at.X + 14 > rock.From && at.X + 2 < rock.To)
                && trail.At(at.X + 2).Y < at.Y + 3 && trail.At(at.X + 14).Y < at.Y + 3 && at.X + 14 < trail.To;
            if (n % 2 == 0 && clear)
                level.Polygon(paint, [.. outline.Select(spot => at + (8, 12) - spot)]).Scenery(-12);
        }
    }

    private static double Share(int layer) => Math.Min(layer / 100.0, 0.8);

    private Paint Faded(Paint paint, int layer) => paint.Toward(haze, Share(layer));

    private IEnumerable<double> Along(int layer, double nearest, double furthest) =>
        level.Along(trail.From - layer * Overhang, trail.To + layer * Overhang, nearest, furthest);
}
