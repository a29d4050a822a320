/*
 * Dresses the arena around the ride: floodlit stands, bunting, the sand floor, parked vehicles,
 * banners and the burning ring. The two arena-wide methods run once from Build, while the smaller
 * ones are called per stunt with positions that must match the gaps in the stages. Depth comes
 * from the layer number: higher layers sit further back, and negative ones pass in front of the
 * rider. AddStadium stacks its rows by calling AddCrowd with falling heights and layers. Shapes
 * inside a Prop callback use coordinates relative to the prop's own spot.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

public sealed partial class Rampeano
{
    private static Spot[] Star(Spot at, double radius) =>
        [.. Contours.Toothed(5, (0.25, radius), (0.75, radius * 0.42)).Select(point => point + at)];

    /// <summary>
    /// The posts are 12 tall and centred at 2.5, so they run from -3.5 to 8.5: past the arena floor
    /// below and up behind the board, whose middle is at 8. The amber board is 0.4 wider and taller
    /// than the pale one, which leaves a border of 0.2 all round.
    /// </summary>
    private static void Banner(LevelBuilder level, Spot onGround, string text) => level.Prop(onGround, () =>
    {
        var (width, height) = LevelBuilder.Measure(text, 1.1);
        foreach (var side in (int[])[-1, 1])
            level.Box((side * width / 2, 2.5), 0.2, 12, Navy);
        level.Box((0, 8), width + 1.6, height + 0.9, Amber).Glowing();
        level.Box((0, 8), width + 1.2, height + 0.5, 0xFFF8E8).Glowing();
        level.Text((-width / 2, 8 + height / 2), text, Navy, 1.1);
    }).Scenery(4);

    private static void AddRingOfFire(LevelBuilder level, Spot centre)
    {
        const double Radius = 4;
        // Squeezes the circle to 1.3 wide while keeping it 4 tall, so the ring looks almost
        // edge-on to a rider passing through it.
        Spot Rim(double degrees) => centre + (Spot.Polar(1.3, degrees).X, Spot.Polar(Radius, degrees).Y);

        level.Box(centre - (0.12, Radius), (centre.X + 0.12, 0), Iron).Scenery(1);
        for (var angle = 0; angle < 360; angle += 12)
        {
            // The left half burns behind the rider and the right half in front, which makes the
            // bike appear to go through. Steps of 12 degrees skip 90 and 270 themselves: 84 lands
            // in front, 96 behind.
            var (at, layer, tall) = (Rim(angle), angle is > 90 and < 270 ? 1 : -1, level.Between(0.9, 1.6));
            level.Blob(0xFF7A28, at + (-0.4, 0), Spot.Corner(at.X + 0.15, at.Y + tall), at + (0.4, 0), at + (0, -0.35)).Scenery(layer)
                .Glowing();
            level.Ellipse(at + (0, 0.1), 0.36, 0.8, 0xFFE070).Scenery(layer).Glowing();
        }
        level.AtStart().Effect("Campfire", level.Zone(Rim(90), 0.2, 0.2));
    }

    private static void Vehicle(LevelBuilder level, Spot onGround, double length, double height) => level.Prop(onGround, () =>
    {
        var (paint, half) = (level.AnyOf(Colours), length / 2);
        // Below a height of 3 the body gets a bonnet at both ends; above it the ends are nearly
        // upright. A car of 4.2 by 2 has its roof from -0.9 to 0.8, a bus of 11 by 4 from -5.1 to
        // 5.
        var bonnet = height < 3 ? 0.9 : 0.1;
        level.Polygon(paint, (-half, 0.4), (-half, height * 0.6), (-half + bonnet, height * 0.62), (-half + bonnet + 0.3, height),
            (half - bonnet - 0.4, height), (half - bonnet, height * 0.62), (half, height * 0.55), (half, 0.4));
        // Window size and pitch follow the height, and the limit keeps the last pane under the
        // roof: the car above gets panes at -0.75 and 0.05, the bus gets six.
        for (var x = -half + bonnet + 0.45; x < half - bonnet - 1; x += height * 0.4)
            level.Box((x, height * 0.64), (x + height * 0.32, height * 0.9), Navy);
        level.Box((0, height * 0.4), length, 0.18, paint.Darker(0.3));
        foreach (var side in (int[])[-1, 1])
        {
            level.Circle((side * half * 0.62, height * 0.2), height * 0.2, Iron.Darker(0.4));
            level.Circle((side * half * 0.62, height * 0.2), height * 0.09, Steel);
        }
    }).Scenery(1);

    private static void AddArenaFloor(LevelBuilder level)
    {
        // Reaches ten units past the outermost stages, which run from -50 to 580, so the floor's
        // ends stay beyond them.
        var sand = level.Ledges(new Soil(0x9A6A48, 0xD8A86C), (-60, ArenaFloor), (590, ArenaFloor));
        level.Seam(sand, (-60, 590), 2.6, 1.4, 0x84583E);
        foreach (var x in level.Along(20, 550, 3.2, 3.2))
            level.Box((x, -4.2), 3, 1.1, (int)(x / 3.2) % 2 == 0 ? Cream.Darker(0.15) : Navy).Scenery(-8);
    }

    private static void AddStadium(LevelBuilder level)
    {
        level.Ridge(Dusk.Toward(0xF0A8B0, 0.75), layer: 100, (-100, 630), heights: (6, 13), spacing: 60);
        foreach (var x in level.Along(-30, 590, 46, 46))
        {
            level.Truss((x, 0), (x, 17), 0.9, Dusk).Scenery(62);
            level.Box((x, 18), 5.4, 2.8, Dusk.Darker(0.3)).Scenery(62);
            // Two rows of three lamps: the remainder picks the column and the whole-number
            // division the row, so i = 4 lands at (x, 18.6).
            for (var i = 0; i < 6; i++)
                level.Circle((x - 1.6 + i % 3 * 1.6, 17.4 + i / 3 * 1.2), 0.5, Cream).Scenery(62).Glowing();
        }
        // Row 0 is highest, palest and furthest back (y 6, layer 52); row 4 is at -1.6 on layer
        // 28. The plain box that follows, on layer 24, covers what hangs below the front row.
        for (var row = 0; row < 5; row++)
            AddCrowd(level, y: 6 - row * 1.9, layer: 52 - row * 6, Dusk.Lighter(0.62 - row * 0.09));
        level.Box((-80, -20), (610, -1.4), Dusk).Scenery(24);
        foreach (var x in level.Along(-40, 570, 24, 24))
        {
            level.Curve(Cream.Darker(0.3), 0.05, (x, 13), (x + 12, 10.5), (x + 24, 13)).Scenery(20);
            level.Box((x, 5), 0.2, 16.4, Dusk.Darker(0.3)).Scenery(20);
            for (var i = 1; i < 8; i++)
            {
                // Follows the sagging cord: 10.5 at the middle flag, rising towards 13 at the
                // poles, with i = 1 at about 12.1. Dividing by 4.0 matters, since whole-number
                // division would flatten the sag.
                var at = new Spot(x + i * 3, 10.5 + Math.Pow(Math.Abs(i - 4) / 4.0, 1.6) * 2.5);
                level.Polygon(level.AnyOf(Colours), at + (-0.5, 0), at + (0.5, 0), at + (0, -1.1)).Scenery(20);
            }
        }
    }

    /// <summary>A row of spectators as a few long silhouettes, with a flag here and there.</summary>
    private static void AddCrowd(LevelBuilder level, double y, int layer, Paint paint)
    {
        // Outline of one spectator from left to right, starting at the shoulder's foot. The order
        // matters because the points are strung directly into the long polygon of a row.
        Spot[] figure =
            [(-0.55, 0), (-0.45, 0.55), (-0.15, 0.7), (-0.3, 1), (-0.18, 1.28), (0.18, 1.28), (0.3, 1), (0.15, 0.7), (0.45, 0.55)];
        for (var left = -60.0; left < 590; left += 29)
        {
            // Evaluated lazily and read once below; reading it a second time would call
            // level.Between again and give other sizes.
            var people = level.Along(left + 0.6, left + 28.5, 1.15, 1.9).Select(x => (X: x, Size: level.Between(0.8, 1.1)));
            // Ends 0.1 past the start of the next section, so that no slit shows between two
            // silhouettes.
            level.Polygon(paint, [(left, y - 8), (left, y), .. people.SelectMany(p => figure.Select(point => point * p.Size + (p.X, y))),
                (left + 29.1, y), (left + 29.1, y - 8)]).Scenery(layer);
        }
        foreach (var colour in Colours)
        {
            var shirts = level.Along(-50, 580, 4, 20).Select(x => figure.Select(point => point + (x, y)).ToArray());
            level.Patches(colour.Toward(paint, 0.58), shirts).Scenery(layer);
        }
        foreach (var x in level.Along(-40, 570, 9, 28))
            level.Polygon(level.AnyOf(Colours).Toward(paint, 0.3), (x, y + 0.8), (x + 0.2, y + 2.5), (x + 1.3, y + 2), (x + 0.25, y + 1.7))
                .Scenery(layer);
    }
}
