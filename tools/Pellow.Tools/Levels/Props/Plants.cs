using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Props.Contours;
using static Pellow.Tools.Levels.Props.Palette;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Props;

/// <summary>Trees, shrubs and flowers. Each stands on the place given and touches nothing.</summary>
public static class Plants
{
    private static readonly Paint Leaves = 0x4E9F45;
    private static readonly Paint Needles = 0x2F7A55;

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
        for (var tier = 0; tier < 3; tier++)
        {
            var (foot, half) = (1.1 + tier * 1.5, 2 - tier * 0.48);
            level.Polygon(green.Lighter(tier * 0.05), (-half, foot), (0, foot + 2.9), (half, foot));
        }
    }).Scenery(2);

    /// <summary>A slim white tree in leaf.</summary>
    public static Prop Birch(this LevelBuilder level, Spot at, Paint leaves) => level.Prop(at, () =>
    {
        level.Blob(leaves.Darker(0.18), [.. Crown(2.6, 1.9).Select(spot => spot + (0.4, 5.6))]);
        level.Polygon(0xF2EADB, (-0.3, -4), (-0.16, 3.4), (-1.1, 5), (-0.1, 4.1), (0, 7), (0.16, 4.6), (1.2, 5.6), (0.2, 3.9), (0.3, -4));
        level.Patches(0x6A5A54, new Spot[] { (-0.22, 0.7), (0, 1.5), (-0.2, 2.3), (0, 3) }.Select(at => Patch(at, 0.22, 0.09)));
        level.Blob(leaves, [.. Crown(2, 1.6).Select(spot => spot + (-0.3, 7))]);
    }).Scaled(level.Between(0.85, 1.25)).Scenery(2);

    public static Prop Bush(this LevelBuilder level, Spot at, Paint? leaves = null) => level.Prop(at, () =>
    {
        var green = leaves ?? Leaves;
        level.Circle((-0.7, 0.15), 0.6, green.Darker(0.15));
        level.Circle((0.75, 0.1), 0.55, green.Darker(0.15));
        level.Circle((0, 0.35), 0.8, green);
    }).Scenery(1);

    /// <summary>A tulip whose bloom is at the place given.</summary>
    public static Prop Tulip(this LevelBuilder level, Spot bloom, Paint paint, double stem = 4) => level.Prop(bloom, () =>
    {
        Paint green = 0x2F8F4E;
        level.Box((-0.07, -stem), (0.07, 0.1), green);
        level.Blob(green.Lighter(0.1), Spot.Corner(0, -2.6), (0.35, -1.5), Spot.Corner(1, -0.8), (0.75, -1.9));
        level.Blob(paint.Darker(0.18), Spot.Corner(0, 1.45), (0.45, 0.7), (0, 0.1), (-0.45, 0.7));
        level.Blob(paint, Spot.Corner(-0.58, 1.3), Spot.Corner(0, 0.7), Spot.Corner(0.58, 1.3), (0.58, 0.35), (0, 0), (-0.58, 0.35));
    }).Scenery(2);

    /// <summary>A small flower seen from above, for the face of a bank.</summary>
    public static Shape Daisy(this LevelBuilder level, Spot at, Paint paint) =>
        level.Polygon(paint, Petals(at, 0.26)).Scenery();

    /// <summary>Tufts of grass with a few flowers among them, along the edge of the ground.</summary>
    public static void Verge(this LevelBuilder level, Terrain ground, double from, double to, Paint grass, Paint flowers)
    {
        Spot[] tuft = [(-0.25, -0.1), (-0.4, 0.35), (-0.12, 0.1), (0, 0.55), (0.12, 0.1), (0.4, 0.4), (0.25, -0.1)];
        level.Patches(grass, level.Along(from, to, 1, 4).Select(x => tuft.Select(spot => spot + ground.At(x)).ToArray())).Layer(-1);
        Spot[] blooms = [.. level.Along(from, to, 0.6, 7).Select(x => ground.At(x, level.Between(0.5, 0.85)))];

        level.Patches(grass.Darker(0.15), blooms.Select(bloom => Patch(bloom - (0.03, 1), 0.06, 1))).Layer(1);
        level.Patches(flowers, blooms.Select(bloom => Petals(bloom, 0.2))).Layer(1);
    }

    /// <summary>
    /// Dark shrubs just behind the way, whose feet the ground hides, and dark boughs that pass close to the camera along the top
    /// of the view, so high over the way that nothing of them comes down to the ground.
    /// </summary>
    public static void NearShrubs(this LevelBuilder level, Terrain ground, double from, double to, Paint leaves)
    {
        foreach (var (i, x) in level.Along(from, to, 28, 55).Index())
        {
            level.Prop(ground.At(x, -0.6), () => Shrub(level, leaves, 4)).Scenery(3);
            if (i % 2 == 0)
                level.Prop(ground.At(x + 12, 12), () => Shrub(level, leaves, 8)).Turned(180).Scenery(-12);
        }
    }

    /// <summary>Two tones of leaves over a stem that goes so deep below (0, 0).</summary>
    private static void Shrub(LevelBuilder level, Paint leaves, double stem)
    {
        foreach (var (shift, paint) in ((Spot, Paint)[])[((1.6, 0.5), leaves), ((-0.8, -0.3), leaves.Darker(0.22))])
        {
            Spot[] outline =
            [
                Spot.Corner(-5, -stem), (-4.4, -2), Spot.Corner(-3, -1), (-2.5, 0.2), Spot.Corner(-1.2, 0.4), (0, 1.3),
                Spot.Corner(1.3, 0.3), (2.6, 0), Spot.Corner(3, -1.2), (4.2, -2.4), Spot.Corner(5, -stem),
            ];
            level.Blob(paint, [.. outline.Select(spot => spot + shift)]);
        }
    }

    private static Spot[] Petals(Spot centre, double radius) =>
        [.. Toothed(5, (0, radius * 0.4), (0.3, radius), (0.7, radius)).Select(spot => spot + centre)];
}
