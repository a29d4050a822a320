/*
 * Draws trees, bushes and fences from simple shapes, and builds far hills as terrain. The plants
 * are laid out round the place given, with the darker parts first so that the lighter ones cover
 * them. Fence instead asks the terrain for its heights, and Ridge makes a terrain of its own and
 * returns it, so that callers can work with it further.
 */
using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Props;

/// <summary>Scenery of fields and woods. Each prop stands on the place given and touches nothing.</summary>
public static class Countryside
{
    /// <summary>What distance tints things toward by day.</summary>
    public static readonly Paint Haze = 0xA9CFE8;

    private static readonly Paint Bark = 0x6B4A32;
    private static readonly Paint Leaves = 0x4E9F45;
    private static readonly Paint Needles = 0x2F7A55;
    private static readonly Paint Timber = 0xE6D3AE;

    public static Prop Tree(this LevelBuilder level, Spot at, Paint? leaves = null) => level.Prop(at, () =>
    {
        var green = leaves ?? Leaves;
        level.Polygon(Bark, (-0.5, -1), (-0.28, 0.6), (-0.2, 4), (0.2, 4), (0.28, 0.6), (0.5, -1));
        level.Beam((0, 2.3), (1, 3.7), 0.2, Bark);
        level.Circle((-1.35, 4.3), 1.35, green.Darker(0.18));
        level.Circle((1.4, 4.4), 1.4, green.Darker(0.18));
        level.Circle((0, 5.3), 1.85, green);
        level.Circle((-0.55, 5.95), 0.95, green.Lighter(0.14));
    }).Scenery(2);

    public static Prop Fir(this LevelBuilder level, Spot at, Paint? needles = null) => level.Prop(at, () =>
    {
        var green = needles ?? Needles;
        level.Box((-0.22, -1), (0.22, 1.5), Bark);
        // Each tier starts below the tip of the last and is drawn over it, narrower and lighter.
        // Tier 0 spans heights 1.1 to 4, tier 1 spans 2.6 to 5.5 and tier 2 spans 4.1 to 7.
        for (var tier = 0; tier < 3; tier++)
        {
            var (foot, half) = (1.1 + tier * 1.5, 2 - tier * 0.48);
            level.Polygon(green.Lighter(tier * 0.05), (-half, foot), (0, foot + 2.9), (half, foot));
        }
    }).Scenery(2);

    public static Prop Bush(this LevelBuilder level, Spot at, Paint? leaves = null) => level.Prop(at, () =>
    {
        var green = leaves ?? Leaves;
        // The three circles all reach down to -0.45, so the bush sits in the ground rather than on
        // it.
        level.Circle((-0.7, 0.15), 0.6, green.Darker(0.15));
        level.Circle((0.75, 0.1), 0.55, green.Darker(0.15));
        level.Circle((0, 0.35), 0.8, green);
    }).Scenery(1);

    /// <summary>A picket fence that follows the ground.</summary>
    public static Prop Fence(this LevelBuilder level, Terrain ground, double from, double to) => level.Prop((0, 0), () =>
    {
        const double Spacing = 1.5;
        for (var x = from; x < to; x += Spacing)
        {
            level.Beam(ground.At(x, 0.5), ground.At(x + Spacing, 0.5), 0.12, Timber.Darker(0.15));
            level.Beam(ground.At(x, 1), ground.At(x + Spacing, 1), 0.12, Timber.Darker(0.15));
        }
        // This loop runs one spacing further than the rails, so that the last rail also ends at a
        // post. From 0 to 4 the rails start at 0, 1.5 and 3, and the posts stand at 0, 1.5, 3 and
        // 4.5.
        for (var x = from; x < to + Spacing; x += Spacing)
            level.Box(ground.At(x, 0.5), 0.2, 1.7, Timber);
    }).Scenery(1);

    /// <summary>A far range of hills whose crests lie between two heights, about <paramref name="spacing"/> apart.</summary>
    public static Terrain Ridge(
        this LevelBuilder level, Paint paint, int layer, (double From, double To) span, (double Low, double High) heights, double spacing)
    {
        var spots = new List<Spot>();
        // Dips and crests take turns at about half the spacing, which puts crests about one
        // spacing apart. A step is at most 0.65 of the spacing, so the last spot lies beyond the
        // end of the span. The spacing must be above zero, or x would not advance.
        for (var x = span.From; x < span.To + spacing; x += spacing / 2 * level.Between(0.7, 1.3))
        {
            // The first spot is a dip. With heights of 10 and 20, dips fall between 10 and 12.5
            // and crests between 15 and 20.
            var isDip = spots.Count % 2 == 0;
            spots.Add((x, double.Lerp(heights.Low, heights.High, isDip ? level.Between(0, 0.25) : level.Between(0.5, 1))));
        }
        var ridge = level.Hills(new Soil(paint, paint, Band: 0, Depth: 60), [.. spots]);
        ridge.Parts.Scenery(layer);
        return ridge;
    }
}
