/*
 * Dresses a level with forest: OldForest lays a backdrop through a Vista, then sets trees, bracken
 * and mushrooms at places scattered by the trail. The other methods each build one prop, drawn in
 * coordinates relative to its own spot, with later shapes covering earlier ones. The plants are
 * scaled by a random factor so that repeats differ. Higher scenery layers lie farther back, so
 * giants on layer 3 stand behind bracken and mushrooms on layer 1.
 */
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Building.Spot;
using static Pellow.Tools.Levels.Props.Contours;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Props;

/// <summary>The old forest, and what grows and lies about in it.</summary>
public static class Forest
{
    /// <summary>
    /// LogEnd darkens this same tone for its inner ring, so a change here carries over to both.
    /// </summary>
    public static readonly Paint Heartwood = 0xEBC283;
    public static readonly Paint Moss = 0x6DB04A;

    /// <summary>The old forest, from the far hills to the ferns in front. Nothing grows by the trail between the ends of the clearing.</summary>
    public static void OldForest(this LevelBuilder level, Trail trail, Paint haze, (double From, double To) clearing = default)
    {
        Paint leaves = 0x3F9A4C;
        var vista = new Vista(level, trail, haze);
        vista.Firs(95, 0x3C8A78, above: 3, size: 6);
        vista.Firs(62, 0x2C7A5C, above: -1, size: 5.5);
        vista.Row(44, above: -1, spacing: 24, at => level.ForestGiant(at, leaves));
        vista.Crowns(36, 0x2F8248, above: -1, size: 4.5);
        vista.Row(18, above: -1, spacing: 30, at => level.ForestGiant(at, leaves));
        vista.Crowns(14, 0x2A7040, above: -1.2, size: 3.2);
        vista.Undergrowth(0x1B4330);
        foreach (var at in trail.Scatter(14, 34))
            level.Sunbeam(at, layer: 16);

        // The ends themselves count as clearing: from 40 to 90, a place at 40 is dropped and one
        // at 39.9 stays. The default of 0 to 0 drops just a place at exactly 0. The backdrop and
        // the sunbeams above are not filtered.
        bool IsWooded(Spot at) => at.X < clearing.From || at.X > clearing.To;
        foreach (var at in trail.Scatter(30, 52).Where(IsWooded))
            level.ForestGiant(at, leaves.Lighter(0.08));
        foreach (var at in trail.Scatter(5, 15).Where(IsWooded))
            level.Bracken(at, 0x58AE4A);
        foreach (var at in trail.Scatter(12, 34).Where(IsWooded))
            level.FlyAgaric(at);
    }

    public static Prop Bracken(this LevelBuilder level, Spot at, Paint paint) => level.Prop(at, () =>
    {
        // Both outlines close half a unit below the spot, which keeps the plant rooted where the
        // ground slopes.
        level.Polygon(paint.Darker(0.2), [.. Fronds(7, 1.7), (0.2, -0.5), (-0.2, -0.5)]);
        level.Polygon(paint, [.. Fronds(5, 1.15), (0.2, -0.5), (-0.2, -0.5)]);
    }).Scaled(level.Between(0.7, 1.2)).Scenery(1);

    public static Prop FlyAgaric(this LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        // The stem starts below the ground, and its top at 0.6 is hidden by the cap, which begins
        // at 0.5.
        level.Box((-0.1, -0.3), (0.1, 0.6), 0xF3E7CF);
        level.Blob(0xD9703C, Corner(-0.5, 0.5), (0, 0.95), Corner(0.5, 0.5));
        level.Ellipse((-0.12, 0.72), 0.2, 0.12, 0xFFF4DE);
    }).Scaled(level.Between(0.8, 1.3)).Scenery(1);

    /// <summary>The sawn end of a log, with its rings.</summary>
    public static Prop LogEnd(this LevelBuilder level, Spot centre, double radius) => level.Prop(centre, () =>
    {
        // This circle is the solid part; the rings and the crack are scenery on its face.
        level.Circle((0, 0), radius, Bark);
        level.Circle((0, 0), radius * 0.84, Heartwood).Scenery();
        level.Circle((0, 0), radius * 0.5, Heartwood.Darker(0.13)).Scenery();
        // The crack reaches just past the heartwood's 0.84, so it meets the bark without a gap.
        level.Polygon(Bark, (0, 0), Polar(radius * 0.86, 32), Polar(radius * 0.86, 44)).Scenery();
    });

    /// <summary>A tree so old that its crown is at the top of the view.</summary>
    private static Prop ForestGiant(this LevelBuilder level, Spot at, Paint leaves) => level.Prop(at, () =>
    {
        // Drawn once and shared, so that trunk, shading and crowns agree on one height.
        var fork = level.Between(8, 11);
        level.Polygon(Bark, (-2.4, -8), (-2.1, 0), (-1.2, 1), (-0.9, 3), (-0.75, fork),
            (-4, fork + 3.4), (-3.6, fork + 3.8), (-0.7, fork + 1.6),
            (-0.6, fork + 7), (0.6, fork + 7), (0.7, fork + 3),
            (3.4, fork + 5), (3.6, fork + 4.5), (0.8, fork + 1.4), (0.95, 3), (1.3, 1), (2.2, 0), (2.4, -8));
        // Repeats the trunk's right-hand points from the top down; move them together or the
        // shading leaves the edge.
        level.Polygon(Bark.Darker(0.22), (0.9, -8), (0.3, 2), (0.4, 6), (0.15, fork + 7), (0.6, fork + 7),
            (0.8, fork + 1.4), (0.95, 3), (1.3, 1), (2.2, 0), (2.4, -8));
        level.Polygon(Moss.Darker(0.15), (-2.15, -1), (-2.1, 0.05), (-1.22, 1.05), (-0.92, 3), (-0.85, 5), (-0.5, 3.2), (-0.55, 1.6), (-0.1, -1));
        // The side crowns hide the ends of the two branches, and the last, unshaded one hides the
        // trunk's top: with a fork at 8 the trunk ends at 15 and that crown is centred on 16.
        foreach (var (x, y, shade) in ((double, double, double)[])[(3.4, 5.6, 0.2), (-3.6, 4.8, 0.08), (0, 8, 0)])
            level.Blob(leaves.Darker(shade), [.. Crown(4.6, 2.4).Select(spot => spot + (x, fork + y))]);
    }).Scaled(level.Between(0.8, 1.1)).Scenery(3);
}
