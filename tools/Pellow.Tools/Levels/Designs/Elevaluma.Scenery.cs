/*
 * Draws the terraces of a skyscraper at night, the city behind them and the masts in front. Build
 * calls these helpers with level coordinates, and they add their shapes to the LevelBuilder it
 * passes along, keeping nothing between calls. Block lays the ground that is ridden on and dresses
 * it, while the other shapes end up as scenery, where a high layer number lies far behind the
 * track and a negative one in front of it. AddAirship and AddBeacon also set their shapes moving,
 * and the beacon answers to the rider.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

public sealed partial class Elevaluma
{
    private static void Block(LevelBuilder level, double from, double to, double top)
    {
        // Bay is only a target: the wall less 1 is cut into whole bays, and pitch stretches them
        // to fill it. From -14 to 40 that is 53 / 3, so 17 bays of about 3.12.
        const double Storey = 3.2, Bay = 3;
        level.Box((from, top - 60), (to, top), Concrete);
        var bays = (int)((to - from - 1) / Bay);
        var pitch = (to - from - 1) / bays;
        // A window spans three bays, and Min cuts the last one short: 17 bays end in a window of
        // two. Rows start 1.8 below the roof and stop before 18, which gives six.
        for (var y = top - 1.8; y > top - 18; y -= Storey)
            for (var bay = 0; bay < bays; bay += 3)
                level.Box((from + 0.8 + bay * pitch, y), (from + 0.2 + Math.Min(bay + 3, bays) * pitch, y - 1.7), level.AnyOf(Rooms)
                    .Darker(0.25))
                    .Scenery().Glowing();
        // These piers split the wide windows into panes. At 0.6 wide they exactly fill the gap
        // between one window and the next.
        for (var bay = 1; bay < bays; bay++)
            level.Box((from + 0.5 + bay * pitch, top - 11), 0.6, 20, Concrete.Darker(0.12)).Scenery();
        level.Box((from, top - 0.7), (to, top + 0.02), Concrete.Lighter(0.35)).Scenery();
        level.Box((from, top - 0.14), (to, top + 0.03), Neon).Scenery().Glowing();
        foreach (var x in level.Along(from + 8, to - 3, 14, 14))
            level.StreetLamp((x, top));
        foreach (var x in level.Along(from + 13, to - 8, 30, 30))
            RoofGear(level, (x, top)).Scenery(5);
    }

    private static Prop RoofGear(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        // A single stroke draws both legs and their cross brace. It starts and ends 1 below the
        // roof, so the feet are sunk in it.
        level.Line(Iron, 0.15, (-1.3, -1), (-1.1, 2.4), (1.3, 0), (-1.3, 0), (1.1, 2.4), (1.3, -1));
        level.Box((0, 3.7), 3, 2.8, 0x7C6458);
        level.Box((0, 3), 3.1, 0.12, Iron);
        level.Box((0, 4.4), 3.1, 0.12, Iron);
        level.Polygon(Iron, (-1.8, 5), (0, 6.1), (1.8, 5));
        level.Box((4, 0.5), 3, 2.4, Concrete);
        level.Circle((4, 0.9), 0.6, Night);
    });

    private static void AddAirship(LevelBuilder level, Spot at)
    {
        // Joined makes one shape of the pieces, so that Slide can move them together. Layer 50
        // lies between the city rows at 66 and 36.
        var airship = level.Prop(at, () =>
        {
            level.Polygon(Concrete.Darker(0.2), (4, 0), (8.5, 2.6), (7.8, 0), (8.5, -2.6)).Glowing();
            level.Box((-0.5, -2.7), 3.4, 0.9, Lamplight.Darker(0.3)).Glowing();
            level.Ellipse((0, 0), 15, 5, Concrete).Glowing();
            level.Ellipse((0, 0), 14.8, 2.6, Concrete.Lighter(0.12)).Glowing();
            level.Text((-3.2, 1), "PELLOW", Neon, 1.6);
        }).Scenery(50).Joined();
        level.AtStart().Slide(airship, (-40, 0), 100);
    }

    private static void AddBeacon(LevelBuilder level, Spot foot)
    {
        level.Truss(foot - (0, 1), foot + (0, 9), 1.2, Steel).Scenery(3);
        level.Circle(foot + (0, 9.6), 0.7, Neon).Scenery(3).Glowing();
        // The small lamp is what spins, and it carries the spotlight round with it.
        level.AtStart().Spin(level.Circle(foot + (0, 9.6), 0.3, Neon).Scenery(3)
            .Carrying(level.Spotlight(foot + (0, 9.6), Neon, 0, 50, 14)), 50);
        // With the foot at (332, 56) the fireworks go off at (350, 57), just beyond the finish at
        // 346.
        level.When(level.Gate(foot)).Effect("Fireworks", level.Zone(foot + (18, 1), 1, 1));
    }

    private static void AddCity(LevelBuilder level)
    {
        (int, Paint, double, double)[] rows = [(100, 0x2C3768, -2, 14), (66, 0x222B56, -6, 9), (36, Night, -9, 5)];
        foreach (var (layer, paint, low, high) in rows)
            foreach (var x in level.Along(-70, 440, 9, layer == 36 ? 26 : 15))
            {
                // The skyline climbs with the terraces, by 0.16 for each unit of x, until the
                // clamp levels it at 280 with a rise of 44.8.
                var (top, width) = (Math.Clamp(x, 0, 280) * 0.16 + level.Between(low, high), level.Between(6, 9));
                level.Box((x, top - 80), (x + width, top), paint).Scenery(layer).Glowing();
                level.Polygon(paint, (x + 1.5, top - 1), (x + 1.5, top + 1.4), (x + 2.9, top + 1.4), (x + 3, top + level.Between(1.5, 6)),
                    (x + 3.2, top + 1.4), (x + width - 1.5, top + 1.4), (x + width - 1.5, top - 1)).Scenery(layer).Glowing();
                var windows = level.Along(top - 30, top - 1.5, 1.5, 1.5)
                    .SelectMany(y => level.Along(x + 0.8, x + width - 1.2, 1.2, 1.2).Select(left => Strewing.Patch((left, y), 0.55, 0.7)));
                // The query is lazy, so windows are drawn by lot as Patches reads it: one is lit
                // when its draw is below 0.22.
                var lit = level.Patches(paint.Toward(Lamplight, 0.36), windows.Where(_ => level.Between(0, 1) < 0.22));
                foreach (var shape in lit.OfType<Shape>())
                    shape.Scenery(layer).Glowing();
            }
    }

    /// <summary>The aerials of lower roofs, which pass close to the camera.</summary>
    private static void AddNearMasts(LevelBuilder level)
    {
        // These heights repeat the tops of the blocks in Build, so a terrace that moves needs its
        // masts moved too.
        foreach (var terrace in (Spot[])[(7, 0), (29, 0), (60, 11), (82, 11), (138, 21), (196, 35), (246, 47), (268, 47), (322, Roof), (356, Roof)])
        {
            // The origin is the lamp at the tip, which stays 0.2 to 0.9 below the terrace. A mast
            // at height 11 thus ends between 10.1 and 10.8.
            level.Prop(terrace - (0, level.Between(0.2, 0.9)), () =>
            {
                var steel = Night.Darker(0.5);
                level.Truss((0, -20), (0, -1.4), 1.1, steel);
                level.Box((0, -0.9), 0.12, 1.8, steel);
                level.Box((0, -1.4), 2, 0.2, steel);
                level.Ellipse((0.9, -2.4), 0.6, 1.5, steel).Turned(15);
                level.Circle((0, 0), 0.14, Neon).Glowing();
            }).Scenery(-12);
        }
    }
}
