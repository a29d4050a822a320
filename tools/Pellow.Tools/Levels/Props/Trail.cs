using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Props;

/// <summary>Wild ground in stretches from left to right, with strata, stones and ragged cliffs, that knows where its gaps are.</summary>
public sealed class Trail(LevelBuilder level, Soil soil, bool grassy = true)
{
    private const double CliffHeight = 26;

    /// <summary>Keeps a place inside its stretch despite rounding.</summary>
    private const double Margin = 0.001;

    /// <summary>The depth under the surface, thickness and shade of each stratum; a negative shade is lighter.</summary>
    private static readonly (double Depth, double Thickness, double Shade)[] Strata =
        [(2, 0.7, 0.1), (3.5, 0.35, -0.1), (4.6, 1.5, 0.16), (7.2, 0.5, -0.06), (8.8, 3, 0.24), (14, 9, 0.3)];

    private readonly List<(double From, double To, Terrain Ground)> stretches = [];

    public double From => stretches[0].From;

    public double To => stretches[^1].To;

    /// <summary>Adds the next stretch. The space since the last one is a gap.</summary>
    public Terrain Add(params Spot[] surface)
    {
        var (from, to) = (surface[0].X, surface[^1].X);
        var ground = level.Hills(soil, surface);
        stretches.Add((from, to, ground));
        var span = (from + Margin, to - Margin);
        foreach (var (depth, thickness, shade) in Strata)
            level.Seam(ground, span, depth, thickness, shade > 0 ? soil.Body.Darker(shade) : soil.Body.Lighter(-shade));
        level.Stones(ground, span, soil.Body, widest: 1.5);
        AddCliff(At(from), inward: 1);
        AddCliff(At(to), inward: -1);
        if (grassy)
            AddTurf(from, to);
        return ground;
    }

    /// <summary>The place on the surface at x, or on the straight line across a gap; level beyond the ends.</summary>
    public Spot At(double x, double above = 0)
    {
        double Height(int index, double at) =>
            stretches[index].Ground.At(Math.Clamp(at, stretches[index].From + Margin, stretches[index].To - Margin)).Y;

        var last = Math.Max(stretches.FindLastIndex(stretch => stretch.From <= x), 0);
        if (x <= stretches[last].To || last == stretches.Count - 1)
            return (x, Height(last, x) + above);
        var share = (x - stretches[last].To) / (stretches[last + 1].From - stretches[last].To);
        return (x, double.Lerp(Height(last, x), Height(last + 1, x), share) + above);
    }

    /// <summary>Like <see cref="At"/> without the bumps: what the scenery on a far layer follows.</summary>
    public Spot Around(double x, double above = 0) => (x, Evenly(x - 24, x + 24, 6).Average(near => At(near).Y) + above);

    /// <summary>Places on the ground, well clear of the gaps, at uneven distances.</summary>
    public IEnumerable<Spot> Scatter(double nearest, double furthest, double from = double.MinValue, double to = double.MaxValue)
    {
        const double Clearance = 2.5;
        for (var x = Math.Max(from, From); x < Math.Min(to, To); x += level.Between(nearest, furthest))
        {
            if (stretches.Exists(stretch => x > stretch.From + Clearance && x < stretch.To - Clearance))
                yield return At(x);
        }
    }

    /// <summary>Fills every gap with deadly water, so far below its lower edge.</summary>
    public void FloodGaps(Paint water, double below, bool glows = false)
    {
        foreach (var (left, right) in stretches.Zip(stretches.Skip(1), (first, second) => (first.To, second.From)))
        {
            var surface = Math.Min(At(left).Y, At(right).Y) - below;
            level.Flood(left - 0.1, right + 0.1, surface, water.Lighter(0.25), water.Darker(0.25), glows).Layer(1);
        }
    }

    private void AddCliff(Spot edge, int inward)
    {
        foreach (var (width, shade) in ((double, double)[])[(1.7, 0.2), (0.7, 0.38)])
        {
            var depths = Evenly(0.9, CliffHeight, 1.6).ToList();
            level.Polygon(soil.Body.Darker(shade),
            [
                edge + (-inward * 0.03, -0.3),
                .. depths.Select(depth => edge + (inward * width * level.Between(0.4, 1.2), -depth)),
                .. Enumerable.Reverse(depths).Select(depth => edge + (-inward * level.Between(0.05, 0.55), -depth)),
            ]).Scenery();
        }
    }

    private void AddTurf(double from, double to)
    {
        const double Patch = 24;
        var ends = Evenly(from, to, Patch).ToList();
        foreach (var (left, right) in ends.Zip(ends.Skip(1)))
        {
            var blades = new List<Spot> { At(left, -0.1) };
            for (var x = left + 0.4; x < right - 0.8; x += level.Between(0.7, 1.9))
            {
                var tall = level.Between(0.2, 0.45);
                blades.AddRange(At(x, -0.1), At(x + 0.03, tall * 0.7), At(x + 0.2, 0.03), At(x + 0.4, tall), At(x + 0.45, -0.1));
            }
            var hem = Evenly(left, right, 0.8).Reverse().Select((x, i) => At(x, i % 2 == 0 ? -0.4 : -level.Between(0.55, 0.85)));
            level.Polygon(soil.Surface, [.. blades, At(right, -0.1), .. hem]).Scenery();
        }
    }
}
