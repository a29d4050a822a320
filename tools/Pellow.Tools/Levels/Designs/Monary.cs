/*
 * Lays out a night ride from left to right: a pier, rocks with a lighthouse, a ferry, and a leap
 * to a harbour. Build sets the hour, the start, the finish and the star times, then calls one
 * method for each stretch. Each method places its own ground, signs and triggers at fixed x
 * positions, and the next one carries on from where its ground ends, so moving a stretch means
 * moving its neighbours and the numbers in Pilot as well. What moves is a prop that is joined and
 * then driven by a trigger set off by the rider or by the start.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Contours;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>A black coast at midnight, seen only by lights that move: a lantern on a wire, a lighthouse, a ferry and a flare.</summary>
public sealed class Monary : LevelDesign
{
    /// <summary>
    /// Flood, buoys, rocks and far sea all take their height from this line.
    /// </summary>
    private const double SeaLine = -4;

    private static readonly Soil Rock = new(0x5C6480, 0xB4BCD0, Band: 0.3);
    private static readonly Paint Planks = 0xC49A68, Night = 0x141C38, Marker = 0x7DF0D8;

    /// <summary>How far before the edge of a gap its green lamp stands, in the middle of the stretch from which a hop clears it.</summary>
    private const double HopBefore = 3.5;

    /// <summary>
    /// The numbers are places along the level. The first five hops come one unit before their green
    /// lamps: the pier ends at 44, its lamp stands at 40.5 and the hop is at 39.5. The slowdown at
    /// 200 is for the ferry, and the last hop leaves it.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(39.5).Hop().At(66.5).Hop().At(93.5).Hop().At(138.5).Hop().At(165.5).Hop()
        .At(200).SlowTo(7).At(236).Pedal().At(249).Hop();

    public override double PictureAt => 151;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(0);
        level.Start((0, 0));
        level.Finish((342, 0));
        level.StarTimes(51, 37, 29.8);
        level.AtStart().Sound("Stream", 0.3, loop: true);
        AddDistance(level);
        AddPier(level);
        AddStacks(level);
        AddFerry(level);
        AddLeap(level);
        // One sheet of water lies under the whole course, so the gaps need no water of their own.
        level.Flood(-50, 410, SeaLine, 0x4C86B8, 0x142A52);
    }

    private static void AddPier(LevelBuilder level)
    {
        var shore = level.Bedrock(Rock, (-50, 16), (-17, 14), (-13, 0), (14, 0));
        level.House(shore.At(-5), 0x8C98B0, 0x4A4060, lit: true).Scaled(0.7);
        level.Sign((9, 0), "Follow the lantern.\nHop at the green lamps");
        // These are the three decks of the pier. The gaps after them, up to 51, 78 and the rock at
        // 105, are each 7 wide.
        foreach (var (from, to) in ((double, double)[])[(14, 44), (51, 71), (78, 98)])
        {
            level.Box((from, -0.45), (to, 0), Planks);
            level.Box((from, -0.12), (to, 0.02), Planks.Lighter(0.25)).Scenery();
            for (var x = from + 1; x < to; x += 4.5)
                level.Box((x - 0.25, -6), (x + 0.25, 1.1), Planks.Darker(0.35)).Scenery(1);
            // Braces and ropes run from one post to the next, so this loop stops one post early.
            // On the first deck the posts stand from 15 to 42 and the last brace starts at 37.5.
            for (var x = from + 1; x < to - 4.5; x += 4.5)
            {
                level.Beam((x, -0.6), (x + 4.5, -3.6), 0.18, Planks.Darker(0.5)).Scenery(1);
                level.Curve(Rope.Darker(0.3), 0.05, (x, 0.9), (x + 2.25, 0.5), (x + 4.5, 0.9)).Scenery(1);
            }
            AddMarker(level, (to - HopBefore, 0));
        }

        // The wire's middle is at 8.5, where the lantern's hook ends: 7.2 for its centre plus 1.3.
        level.Box((2, 8.45), (124, 8.55), Iron).Scenery(1);
        foreach (var x in (double[])[2, 30, 60, 88, 124])
            level.Box((x - 0.15, -5), (x + 0.15, 9), Planks.Darker(0.4)).Scenery(2);
        var lantern = AddLantern(level, (4, 7.2), glow: 42).Joined();
        // Move sets a speed that lasts until the next Move. The lantern sets off at 9, quickens to
        // 14, and would not stop without the last one.
        level.When(level.Gate((2.5, 0))).Move(lantern, 9, 0).After(1).Move(lantern, 14, 0).After(8.8).Move(lantern, 0, 0);
    }

    private static void AddStacks(LevelBuilder level)
    {
        level.Bedrock(Rock, (105, 0), (128, 0), (143, 0.2));
        level.Flag((112, 0));
        AddMarker(level, (143 - HopBefore, 0.2));
        level.Bedrock(Rock, (151, 0), (170, 0));
        AddMarker(level, (170 - HopBefore, 0));
        level.Light((153, 5), 0x9CB8FF, size: 24, intensity: 0.6);

        // The tower is scaled by 0.8, which brings its lamp room from 11.4 down to 9.12. The lens
        // below has its own prop at 9.1, because it turns and the tower does not; a new scale
        // needs a new height here.
        Spot lamp = (158, 9.1);
        level.Prop((lamp.X, 0), () =>
        {
            for (var band = 0; band < 5; band++)
            {
                // Each band is 0.18 narrower at the top on either side, which is just where the
                // next one begins, so the tower tapers without steps.
                var (half, y) = (2.3 - band * 0.18, band * 2.0);
                level.Polygon(band % 2 == 0 ? 0xF4F0E8 : 0x3F78B4, (-half, y - 0.1), (0.18 - half, y + 2), (half - 0.18, y + 2),
                    (half, y - 0.1));
            }
            level.Polygon(Night.Opacity(0.3), (1, 0), (0.6, 10), (1.4, 10), (2.3, 0));
            level.Box((0, 1), 1, 2, Iron);
            level.Box((0, 6.8), 0.5, 0.9, Lamplight).Glowing();
            level.Box((0, 11.4), 2, 2.2, Lamplight).Glowing();
            level.Box((0, 10.2), 4, 0.5, Iron);
            level.Polygon(Iron, (-1.6, 12.4), (0, 14), (1.6, 12.4));
        }).Scaled(0.8).Scenery(1);
        var lens = level.Prop(lamp, () =>
        {
            level.Circle((0, 0), 0.6, 0xFFFFFF).Glowing();
            // Three beams stand 120 degrees apart, each a faint painted wedge with a real
            // spotlight along it. At 70 degrees a second one sweeps past about every 1.7 seconds.
            for (var angle = 0; angle < 360; angle += 120)
            {
                level.Polygon(Lamplight.Opacity(0.07), (0, 0), Spot.Polar(70, angle - 7), Spot.Polar(70, angle + 7)).Glowing();
                level.Spotlight((0, 0), 0xFFF6D8, angle, length: 70, width: 36, intensity: 1.5);
            }
        }).Scenery().Joined();
        level.AtStart().Spin(lens, -70);
    }

    private static void AddFerry(LevelBuilder level)
    {
        level.Bedrock(Rock, (177, 0), (204, 0));
        level.Sign((188, 0), "Brake on the ferry,\nhop off at the far side");
        level.StreetLamp((182, 0));
        // The hull is the solid part, and its deck reaches from 204.2 to 220.2, right beside the
        // rock that ends at 204. After sliding 36 it ends at 256.2, which leaves a hop of 3.8 to
        // the ground at 260.
        var ferry = level.Prop((212.2, -0.3), () =>
        {
            level.Polygon(Moving.Darker(0.15), (-8, 0), (8, 0), (6, -4.6), (-7, -4.6));
            level.Box((-8, -0.35), (8, 0.02), 0xF4F0E8).Scenery();
            level.Polygon(Iron, (-7.4, -2.7), (6.8, -2.7), (6, -4.6), (-7, -4.6)).Scenery();
            for (var x = -5; x < 6; x += 2)
                level.Circle((x, -1.4), 0.36, Lamplight).Scenery().Glowing();
            level.Line(Planks, 0.25, (1, 0), (1, 8), (4, 8)).Scenery(1);
            level.Polygon(0xE8DCC0, (0.7, 7.6), (0.7, 1.8), (-5, 1.8)).Scenery(1);
            // The lantern and the hop lamp belong to the ferry's prop, so they travel with it.
            AddLantern(level, (3.8, 6.8), glow: 40);
            AddMarker(level, (8 - HopBefore, 0));
        }).Joined();
        // The zone lies over the deck, 3 units in from the shore, so the ferry leaves only when
        // the rider is on board.
        level.When(level.Zone((207, 1), 0.5, 6)).Sound("Horn").Slide(ferry, (36, 0), seconds: 6);
    }

    private static void AddLeap(LevelBuilder level)
    {
        level.Bedrock(Rock, [(260, -0.6), .. TakeOff((296, -0.6), 12, 35)]);
        // This lamp stands half a unit past the edge where the ground begins again, and the next
        // one up on the ramp. The pilot hops at neither.
        AddMarker(level, (260.5, -0.6));
        AddMarker(level, (302.6, 1.4));
        level.Sign((275, -0.6), "Full speed,\nand trust the flare");
        level.StreetLamp((270, -0.6));
        // The flare carries its own light, so it shows the way across the gap as it flies.
        var flare = level.Prop((290, 3), () =>
        {
            level.Circle((0, 0), 0.3, 0xFFFFFF).Glowing();
            level.Circle((0, 0), 0.8, Color.Hex(0xFF9AC8, 0.35f)).Glowing();
            level.Light((0, 0), 0xFF9AC8, size: 60, intensity: 1.3);
        }).Scenery().Joined();
        // Passing 280 sends the flare off from 290, ahead of the rider. It climbs, flies level,
        // then halts before it bursts, so that the fireworks go up from where it stands.
        level.When(level.Gate((280, 0))).Show(flare).Sound("Whoosh").Move(flare, 15, 5).After(1.6).Move(flare, 12, 0).After(3.6)
            .Move(flare, 0, 0)
            .Effect("Fireworks", flare);

        var harbour = level.Bedrock(Rock, (317, 0), (372, 0), (376, 14), (410, 16));
        foreach (var x in (int[])[331, 353, 364])
            level.House(harbour.At(x), 0x8C98B0, 0x4A4060, lit: true).Scaled(0.75);
        level.StreetLamp(harbour.At(347));
    }

    /// <summary>
    /// The caller decides how the lantern moves: on the wire it is joined and moved by itself, on
    /// the ferry it is a part of the ship.
    /// </summary>
    private static Prop AddLantern(LevelBuilder level, Spot centre, double glow) => level.Prop(centre, () =>
    {
        level.Polygon(Lamplight, (-0.3, -0.5), (-0.45, 0.4), (0.45, 0.4), (0.3, -0.5)).Glowing();
        level.Polygon(Iron, (-0.6, 0.35), (-0.05, 0.8), (-0.05, 1.3), (0.05, 1.3), (0.05, 0.8), (0.6, 0.35));
        level.Box((0, -0.55), 0.7, 0.14, Iron);
        level.Light((0, 0), Lamplight, glow, intensity: 1.3);
    }).Scenery();

    /// <summary>A small green lamp that marks where to hop even where no light falls: the middle of the stretch from which a hop clears the gap.</summary>
    private static void AddMarker(LevelBuilder level, Spot onGround)
    {
        // The post is 1.2 tall and centred at 0.6, so its foot is on the given spot.
        level.Box(onGround + (0, 0.6), 0.12, 1.2, Iron).Scenery(1);
        level.Circle(onGround + (0, 1.3), 0.55, Marker.Opacity(0.18)).Scenery(1).Glowing();
        level.Circle(onGround + (0, 1.3), 0.2, Marker).Scenery(1).Glowing();
    }

    private static void AddDistance(LevelBuilder level)
    {
        level.Clouds(-40, 440, height: 12, 0x6878A8);
        // Random steps keep the buoys from looking regular. Higher layers lie further back, so -9
        // puts them in front of the course.
        for (var x = 18.0; x < 340; x += level.Between(20, 36))
        {
            level.Prop((x, SeaLine - 0.6), () =>
            {
                level.Polygon(Night, (-0.9, -3), (-0.9, 0), (-0.45, 0.3), (-0.15, 1.5), (0.15, 1.5), (0.45, 0.3), (0.9, 0), (0.9, -3));
                level.Circle((0, 1.6), 0.14, Amber).Glowing();
            }).Turned(level.Between(-10, 10)).Scenery(-9);
        }
        level.Ridge(0x5A6C9C, layer: 100, (-110, 460), heights: (-3, 14), spacing: 80);
        var coast = level.Ridge(0x3C4A74, layer: 64, (-100, 440), heights: (-4, 5), spacing: 56);
        // Each window's height is drawn between the water and just below the coast's outline at
        // that x, and layer 63 is one step in front of the coast's 64, so the lights lie on the
        // land and not in the sky.
        for (var x = -40.0; x < 420; x += level.Between(1, 9))
            level.Box((x, level.Between(-4, coast.At(x).Y - 0.3)), 0.3, 0.36, Lamplight.Opacity(0.8)).Scenery(63).Glowing();
        level.Box((-120, -50), (480, SeaLine), 0x34588C).Scenery(60);
        for (var x = -20.0; x < 400; x += level.Between(22, 44))
        {
            level.Prop((x, SeaLine - 1), () =>
            {
                level.Polygon(0x2C3454, (-4, 0), (-2.6, 4), (-1.8, 8), (0.4, 9), (1.6, 5), (3, 3.6), (4.4, 0));
                // The lighter face shares its left edge and peak with the rock behind it; change
                // both outlines together.
                level.Polygon(0x404C74, (-4, 0), (-2.6, 4), (-1.8, 8), (0.4, 9), (-0.8, 4.4), (-1.4, 0));
                level.Ellipse((0, 0), 10, 0.4, 0x7CA0CC);
            }).Scaled(level.Between(0.5, 1.2)).Scenery(26);
        }
    }
}
