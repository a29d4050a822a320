/*
 * Draws what surrounds the harbour level: a warehouse around part of the quay, the distant port
 * with its cranes and yachts, and buoys in front. AddHarbour fills the view from layer 100 forward
 * to 8, while AddBuoys uses a negative layer for the near side. The pieces share the colours,
 * water line, Carton and Container of the playable part, so a change to those shows up here too.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

public sealed partial class Slabox
{
    /// <summary>
    /// The prop sits at the origin, so the points inside are level coordinates and from and to can
    /// be used directly.
    /// </summary>
    private static void AddWarehouse(LevelBuilder level, double from, double to) => level.Prop((0, 0), () =>
    {
        Paint brick = 0x8C6558;
        level.Polygon(brick, (from, -2), (from, 10), ((from + to) / 2, 15), (to, 10), (to, -2));
        level.Line(Iron, 0.7, (from - 1, 9.9), ((from + to) / 2, 15), (to + 1, 9.9));
        // A bay is 9 long, and 68 to 122 gives exactly six. Keep the length a multiple of 9, or
        // the last bay can run past the gable.
        for (var x = from; x < to - 1; x += 9)
        {
            level.Box((x, -2), (x + 0.6, 10), brick.Darker(0.3));
            level.Window((x + 4.8, 7.6), 5, 2);
            foreach (var y in (double[])[0.2, 2.8])
            {
                level.Box((x + 1, y - 0.2), (x + 8.6, y), 0x486A94);
                // Cartons of 1.7 have their centres 0.85 above the shelf, so they stand on it, and
                // the spacing of at least 1.9 keeps neighbours apart.
                foreach (var place in level.Along(x + 2, x + 8, 1.9, 3))
                    Carton(level, (place, y + 0.85), 1.7, Card.Toward(brick, level.Between(0.5, 0.7)));
            }
        }
        level.Truss((from, 9.6), (to, 9.6), 1, Iron);
    }).Scenery(4).Tinted(0x4A4658, 0.35);

    /// <summary>
    /// Joined before it is returned, because AddHarbour slides the hull, mast and sails as one
    /// body.
    /// </summary>
    private static Shape Yacht(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        level.Polygon(0xF4F6F8, (-3, 0.9), (2.6, 0.8), (2.2, 0), (-2, 0));
        level.Box((0, 3.9), 0.12, 6.2, Iron);
        level.Polygon(0xFFF3D8, (0.15, 1.3), (0.15, 7), (2.6, 1.3));
        level.Polygon(level.AnyOf(Lines), (-0.15, 1.2), (-0.15, 6.2), (-2.8, 1.2));
    }).Scenery(34).Tinted(Backdrops.Haze, 0.25).Joined();

    private static void AddHarbour(LevelBuilder level)
    {
        level.Ridge(Backdrops.Haze.Toward(0x5F9FA8, 0.4), layer: 100, (-110, 440), heights: (0, 8), spacing: 70);
        level.Box((-120, -60), (450, 0.5), Sea.Toward(Backdrops.Haze, 0.5)).Scenery(98);
        foreach (var x in level.Along(-60, 400, 3, 8))
            level.Ellipse((x, -level.Between(0.5, 9)), level.Between(2, 5), 0.15, Sea.Lighter(0.75)).Scenery(96);
        foreach (var x in level.Along(8, 380, 70, 90))
            level.Prop((x, -1.5), () =>
            {
                level.Box((-15, -1.2), (22, 0), Stone);
                // These are top left corners of crates 6 wide and 1.7 high. The ones at 3.4 rest
                // on the tops of the row below and straddle its joint, as -10 does over -13 and
                // -6.8.
                foreach (var at in (Spot[])[(-13, 1.7), (-6.8, 1.7), (-10, 3.4), (9, 1.7), (15.2, 1.7), (12, 3.4)])
                    level.Box(at, at + (6, -1.7), level.AnyOf(Lines));
                level.Line(0x3F78B0, 0.6, (0, 0), (0, 12), (6, 12), (6, 0));
                level.Line(0x3F78B0, 0.3, (0, 1), (6, 6), (0, 6), (6, 12), (3, 17), (0, 12));
                level.Truss((-7, 12), (19, 12), 1.1, 0x3F78B0);
                level.Line(Iron, 0.1, (-7, 12.5), (3, 17), (15, 12.5), (15, 8));
                level.Box((15, 7.2), 5, 1.7, level.AnyOf(Lines));
            }).Scenery(56).Tinted(Backdrops.Haze, 0.45);
        level.Clouds(-80, 420, 15, 0xFFFFFF);
        foreach (var x in level.Along(45, 340, 55, 80))
            level.AtStart().Slide(Yacht(level, (x, -2)), (-40, 0), 80);
        foreach (var x in level.Along(0, 340, 14, 40))
            level.Prop((x, level.Between(7, 12)), () =>
                level.Line(0xFFFFFF, 0.15, (-0.8, 0.1), (-0.4, 0.35), (0, 0), (0.4, 0.35), (0.8, 0.1))).Scenery(24);
        // Y is a tier here, not a height. Container wants its top edge, so tier 0 becomes 2.9 and
        // tier 1 becomes 6.3, which leaves the bottom tier sunk by 0.5 and the next one resting on
        // it.
        foreach (var at in (Spot[])[(-8, 0), (10, 0), (-3, 1), (276, 0), (292, 0), (284, 1), (310, 0)])
            Container(level, (at.X, (at.Y + 1) * ContainerHeight - 0.5)).Scenery(8).Tinted(Backdrops.Haze, 0.4);
    }

    /// <summary>Channel buoys that pass close to the camera.</summary>
    private static void AddBuoys(LevelBuilder level)
    {
        foreach (var x in level.Along(6, 330, 24, 44))
        {
            // The origin is at -3.8 and the tip 2.6 above it, so an upright buoy ends at -1.2,
            // lower than the top of the quay.
            level.Prop((x, WaterLine - 1.2), () =>
            {
                Paint green = 0x1F7A62;
                level.Line(Iron, 0.1, (-0.5, 0.5), (0, 2.1), (0.5, 0.5), (-0.28, 1.2), (0.28, 1.2));
                level.Polygon(green, (-0.35, 1.9), (0, 2.6), (0.35, 1.9));
                level.Polygon(green, (-0.95, -0.1), (-0.75, 0.6), (0.75, 0.6), (0.95, -0.1));
                level.Box((0, 0.3), 1.7, 0.18, 0xEEF1F4);
                level.Ellipse((0, -0.1), 3, 0.3, Sea.Lighter(0.45));
            }).Turned(level.Between(-6, 6)).Scenery(-9);
        }
    }
}
