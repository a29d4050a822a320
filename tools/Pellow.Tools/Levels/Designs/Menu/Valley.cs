/*
 * Draws the menu's landscape in layers: two ranges of mountains, three woods, a lawn with bushes
 * and the ground in front. Draw runs from the back to the front and passes smaller layer numbers,
 * less haze and larger trees as it comes nearer. Pine and Oak are also used by the landmarks,
 * which stand on the Lawn layer. Sizes and gaps are drawn at random from the level, within the
 * ranges given here.
 */
using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Designs.Menu;

/// <summary>The land behind the menu, from the far peaks to the grass in front. The ground is level, at y 0.</summary>
internal sealed class Valley(LevelBuilder level)
{
    /// <summary>The layer that the landmarks stand on.</summary>
    public const int Lawn = 6;

    /// <summary>
    /// The bounds of the near layers. The deeper ones are widened from these by Span.
    /// </summary>
    private const double West = -128, East = 90;

    private static readonly Paint Haze = 0xB9D9EC;
    private static readonly Paint Grass = 0x7CC14E;
    private static readonly Paint Needles = 0x2C7D57;
    private static readonly Paint Leaves = 0x4FA648;
    private static readonly Paint Bark = 0x7A5238;
    private static readonly Paint[] Petals = [0xFFFFFF, 0xFFD84A, 0xFF8FA3];

    public void Draw()
    {
        Mountains(layer: 100, rock: 0x93B2DC, lowest: 7, highest: 12.5, snowy: true);
        Mountains(layer: 84, rock: 0x77A3C4, lowest: 3.5, highest: 6.5, snowy: false);
        Wood(layer: 60, height: 2.2, haze: 0.5, treeSize: 0.42, spacing: 2.2);
        Wood(layer: 38, height: 1.1, haze: 0.3, treeSize: 0.55, spacing: 4.2);
        Wood(layer: 20, height: 0.4, haze: 0.13, treeSize: 0.72, spacing: 8);
        // One layer behind the landmarks, so that these stand in front of the lawn and its bushes.
        level.Box((West, 0), (East, -6), Grass.Darker(0.06)).Scenery(Lawn + 1);
        for (var x = West; x < East; x += level.Between(2.5, 7))
            Bush((x, 0)).Scaled(level.Between(0.6, 1.1)).Scenery(Lawn + 1);
        Foreground();
    }

    /// <summary>
    /// Origin at the foot of the trunk, which reaches 0.5 below it so that the tree stays rooted on
    /// sloping ground.
    /// </summary>
    public Prop Pine(Spot at) => level.Prop(at, () =>
    {
        level.Box((-0.16, -0.5), (0.16, 1), Bark);
        level.Polygon(
            Needles, (-1.35, 0.7), (-0.62, 1.9), (-1.02, 1.9), (-0.4, 3), (-0.68, 3), (0, 4.5),
            (0.68, 3), (0.4, 3), (1.02, 1.9), (0.62, 1.9), (1.35, 0.7));
        // Shades the right half. It repeats the right-hand outline of the polygon above, so both
        // must change together.
        level.Polygon(Needles.Darker(0.16), (0, 4.5), (0.68, 3), (0.4, 3), (1.02, 1.9), (0.62, 1.9), (1.35, 0.7), (0.15, 0.7));
    });

    public Prop Oak(Spot at) => level.Prop(at, () =>
    {
        level.Polygon(Bark, (-0.34, -0.1), (-0.18, 1.4), (-0.7, 2.5), (0, 1.9), (0.6, 2.6), (0.2, 1.3), (0.34, -0.1));
        // The crown comes after the trunk and hides its forks, going from the dark underside to
        // the light top.
        level.Ellipse((0, 3), 3.9, 1.9, Leaves.Darker(0.2));
        level.Circle((-1, 3.4), 1.05, Leaves);
        level.Circle((0.95, 3.45), 1.05, Leaves.Darker(0.07));
        level.Circle((0, 4.1), 1.25, Leaves);
        level.Ellipse((-0.45, 4.45), 1.2, 0.9, Leaves.Lighter(0.14));
    });

    private Prop Bush(Spot at) => level.Prop(at, () =>
    {
        level.Blob(Leaves.Darker(0.1), Spot.Corner(-1.1, 0), (-0.8, 0.5), Spot.Corner(-0.45, 0.5), (0.1, 0.9),
            Spot.Corner(0.55, 0.45), (0.9, 0.4), Spot.Corner(1.1, 0));
        level.Ellipse((-0.05, 0.55), 0.55, 0.36, Leaves.Lighter(0.05));
    });

    /// <summary>A wide window sees further to the sides the deeper a layer lies.</summary>
    private static (double From, double To) Span(int layer) => (West - layer * 0.4, East + layer * 0.4);

    private void Mountains(int layer, Paint rock, double lowest, double highest, bool snowy)
    {
        const double Foot = -8;
        var (from, to) = Span(layer);
        for (var x = from; x < to; x += level.Between(9, 16))
        {
            var peak = new Spot(x, level.Between(lowest, highest));
            // The depth runs from the peak to the foot at -8, well below the ground. A peak at 12
            // with slope 1.5 is 20 deep and reaches 30 to either side.
            var (depth, slope) = (peak.Y - Foot, level.Between(1.15, 1.6));
            // Steps down from the peak, with the sideways part stretched by the slope. Equal
            // numbers therefore land on the flank and smaller sideways ones inside, so the snow
            // and shadow fit a mountain of any width.
            Spot Down(double across, double drop) => peak + (across * slope, -drop);
            level.Prop((0, 0), () =>
            {
                level.Polygon(rock, Down(-depth, depth), peak, Down(depth, depth));
                if (snowy)
                    level.Polygon(0xF4F9FF, peak, Down(2.3, 2.3), Down(1.3, 1.9), Down(0.6, 3),
                        Down(-0.3, 2), Down(-1.1, 2.7), Down(-1.4, 1.9), Down(-2.1, 2.1));
                // Comes last and is nearly transparent, so it darkens rock and snow alike on the
                // right side.
                level.Polygon(new Paint(Color.Hex(0x2A4A8A, 0.16f)), peak, Down(depth, depth), Down(2, depth),
                    Down(0.2, 5.5), Down(0.8, 3.6), Down(-0.1, 1.6));
            }).Scenery(layer);
        }
    }

    private void Wood(int layer, double height, double haze, double treeSize, double spacing)
    {
        var (from, to) = Span(layer);
        var crests = new List<Spot>();
        // The hills start 10 before the first tree. As a step is at most 13, the last crest lies
        // at least 7 past the end, so each tree has ground below it.
        for (var x = from - 10; x < to + 20; x += level.Between(7, 13))
            crests.Add((x, height + (crests.Count % 2 == 0 ? 1 : -1) * level.Between(0.3, 0.9)));
        var hills = level.Hills(new Soil(Grass.Darker(0.12), Grass, Band: 0, Depth: 12), [.. crests]);
        hills.Parts.Scenery(layer).Tinted(Haze, haze);

        // The factor averages 1, so trees stand irregularly but keep the given spacing overall.
        for (var x = from; x < to; x += spacing * level.Between(0.25, 1.75))
        {
            // Oaks make up about three in ten trees, and only where trees are larger than 0.5; the
            // farthest wood, at 0.42, is all pines. Both kinds are planted a little below the
            // surface.
            var tree = treeSize > 0.5 && level.Between(0, 1) < 0.3 ? Oak(hills.At(x, -0.1)) : Pine(hills.At(x, -0.25));
            tree.Scaled(treeSize * level.Between(0.75, 1.2)).Scenery(layer).Tinted(Haze, haze);
        }
    }

    private void Foreground()
    {
        var soil = Soil.Meadow with { Surface = Grass, Depth = 12 };
        // The only thing drawn here that is not turned into scenery.
        level.Ledges(soil, (West, 0), (East, 0));
        for (var x = West; x < East; x += level.Between(0.8, 2.6))
            level.Ellipse((x, -level.Between(1, 4.5)), level.Between(0.3, 0.9), level.Between(0.2, 0.4), soil.Body.Darker(0.12)).Scenery();
        for (var x = West; x < East; x += level.Between(0.7, 2.4))
        {
            // Leaves the floor of the workshop, which is centred on x 0, free of grass with a
            // margin of 1.
            if (Math.Abs(x) > Workshop.HalfWidth + 1)
                Tuft((x, -0.05), flowering: level.Between(0, 1) < 0.45).Scaled(level.Between(0.7, 1.2)).Scenery();
        }
    }

    private Prop Tuft(Spot at, bool flowering) => level.Prop(at, () =>
    {
        level.Polygon(Grass, (-0.2, 0), (-0.3, 0.3), (-0.08, 0.12), (0.02, 0.48), (0.1, 0.12), (0.3, 0.34), (0.22, 0));
        // Leaves only the drawing, so the prop still exists and consists of the grass alone.
        if (!flowering)
            return;
        // Truncation picks index 0, 1 or 2. The blossom sits at the tip of the tallest blade.
        level.Circle((0.02, 0.46), 0.1, Petals[(int)level.Between(0, Petals.Length)]);
        level.Circle((0.02, 0.46), 0.04, 0xF29B2B);
    });
}
