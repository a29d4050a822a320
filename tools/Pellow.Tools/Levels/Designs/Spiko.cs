/*
 * Builds a trap course from left to right along x, with the floor laid in separate stretches and a
 * spiked pit in each gap. Build sets the start, finish and star times, draws the background, then
 * hands the ride on to AddLowCeiling, AddIsland and AddLastHall, whose floors begin at x = 57,
 * 101.5 and 165. Coordinates there are absolute, so moving a ramp also means moving its pit, the
 * next floor, the signs and the positions in Pilot. The methods that return a Prop draw around the
 * spot they are given, which lets the caller scale, tint or layer the whole.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Contours;

namespace Pellow.Tools.Levels.Designs;

/// <summary>A jungle temple in which every trap wants a speed of its own: too slow falls short, and too fast meets the ceiling.</summary>
public sealed class Spiko : LevelDesign
{
    private static readonly Soil Floor = new(0x8F9468, 0x6DB546, Band: 0.35);
    private static readonly Paint Stone = 0x7C8A62, Mist = 0xBFE0C4, Leaf = 0x2E8B4C, Jade = 0x7DFFC8, Gold = 0xE8B83C;

    /// <summary>
    /// The positions are x values of the course below. The pilot slows at 78 and 124, ahead of the
    /// ramps at 88 and 134, and cruises from 172 so that it meets the spikes at 188, 200 and 212 at
    /// an even pace.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(78).SlowTo(11.5).At(104).Pedal().At(124).SlowTo(11.5)
        .At(172).Cruise(10.5).At(216).Pedal();

    public override double PictureAt => 97;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(11);
        level.Start((0, 0), rider: 1);
        level.Finish((322, 0));
        level.StarTimes(48, 35, 28.3);
        level.AtStart().Sound("Crickets", 0.3, loop: true).Sound("Bird");
        AddJungle(level);
        AddTemple(level);

        // The ramp's numbers fit an arc of radius 16 turning through 25 degrees: 16 × sin 25° is
        // about 6.8, which puts the lip near 46.8, where the pit begins. Change the ramp and the
        // pit's left edge must follow.
        level.Rampart(Floor, [(-50, 14), (-14.2, 14), (-14, 0), .. TakeOff((40, 0), 16, 25)]);
        level.Sign((24, 0), "Full speed!");
        AddPit(level, 46.7, 57, floor: -3);

        AddLowCeiling(level);
        AddIsland(level);
        AddLastHall(level);
    }

    private static void AddLowCeiling(LevelBuilder level)
    {
        var lip = TakeOff((88, 0), 12, 35);
        level.Rampart(Floor, [(57, 0), .. lip]);
        level.Sign((75, 0), "Ease off:\nfollow the dots");
        // The dots start at the ramp's last point and repeat its 35 degrees, so the path carries
        // straight on from the lip.
        level.FlightPath(lip[^1], speed: 10.5, degrees: 35, seconds: 1.2, Jade);
        AddPit(level, 94.8, 101.5, floor: -2);
        AddLintel(level, (95, 10.4), length: 14);
    }

    private static void AddIsland(LevelBuilder level)
    {
        var lip = TakeOff((134, 1.5), 12, 35);
        level.Rampart(Floor, [(101.5, 1.5), .. lip]);
        level.Sign((122, 1.5), "Short landing");
        level.FlightPath(lip[^1], speed: 9.8, degrees: 35, seconds: 1.4, Jade);
        AddPit(level, 140.8, 147.5, floor: -2);
        // Only 8 units of flat floor lie between the landing edge and the next ramp, and the
        // lintel hangs over half of them, from 151 to 155.
        level.Rampart(Floor, [(147.5, 1.5), .. TakeOff((155.5, 1.5), 12, 20)]);
        AddLintel(level, (151, 10.2), length: 4);
        AddPit(level, 159.6, 165, floor: -3);
    }

    private static void AddLastHall(LevelBuilder level)
    {
        var lip = TakeOff((276, 0), 10, 45);
        level.Rampart(Floor, [(165, 0), .. lip]);
        level.Sign((180, 0), "Steady: ride the wave");
        var wave = level.When(level.Gate((166, 0)));
        // The spikes follow one another by 12 units and 1.1 seconds, a wave of about 10.9 units
        // per second, close to the 10.5 at which the pilot cruises.
        for (var i = 0; i < 3; i++)
            level.ThrustingSpikes(wave, (188 + i * 12, 0), length: 3.6, delay: i * 1.1);

        level.Flag((220, 0));
        level.Sign((228, 0), "RUN!");
        var ceiling = AddLintel(level, (236, 11), length: 32).Joined();
        // The block's underside sinks from 11 to 2 in 5.5 seconds. From the gate at 229 to the
        // block's far end at 268 is 39 units, so a rider needs about 7 units per second on average
        // to be out before it is fully down.
        var closing = level.When(level.Gate((229, 0))).Sound("Rockfall").Slide(ceiling, (0, -9), seconds: 5.5).Sound("Thud");
        level.TooLate(closing, (200, 0), (235, 0));

        AddPit(level, 283, 297, floor: -3);
        level.Blockwork((288, -8), (296, 3), Stone).Scenery(13);
        level.Rampart(Floor, (297, 0), (352, 0), (352.2, 14), (390, 14));
        AddIdol(level, (292, 7)).Scaled(1.7).Scenery(12).Tinted(Mist, 0.15);
    }

    /// <summary>
    /// The floor is an absolute height, not a depth. It has to lie below the road, because the
    /// blockwork behind the pit runs from one unit under it up to a fixed -0.5.
    /// </summary>
    private static void AddPit(LevelBuilder level, double from, double to, double floor)
    {
        level.Blockwork((from - 1, floor - 1), (to + 1, -0.5), Stone.Darker(0.6)).Scenery(1);
        level.Rampart(Floor with { Surface = Stone }, (from, floor), (to, floor));
        level.Spikes((from, floor), to - from, height: 1.8);
    }

    /// <summary>A hanging block with spikes under it, from its bottom left corner.</summary>
    private static Prop AddLintel(LevelBuilder level, Spot corner, double length) => level.Prop(corner, () =>
    {
        level.Box((0, 0), (length, 22), Stone);
        level.Blockwork((0, 0.9), (length, 22), Stone.Lighter(0.1));
        level.Box((0, 0), (length, 0.9), Gold.Darker(0.2)).Scenery();
        // Teeth sit at 1, 3, 5 and so on, so an even length such as 14 gets seven of them with
        // equal margins at both ends.
        for (var x = 1.0; x < length; x += 2)
            level.Polygon(Stone.Darker(0.4), (x - 0.6, 0.75), (x, 0.2), (x + 0.6, 0.75)).Scenery();
        // The half turn makes this row run back from the right end with its points down. The
        // shorter row below climbs the left face, towards the oncoming rider.
        level.Spikes((length, 0), length).Turned(180);
        level.Spikes((0, 0), 7, height: 0.8).Turned(90);
    });

    private static void AddTemple(LevelBuilder level)
    {
        level.Blockwork((84, 12), (272, 26), Stone.Darker(0.25)).Scenery(6);
        level.Blockwork((84, -8), (272, 2.6), Stone.Darker(0.35)).Scenery(6);
        // Position and index advance together: eleven columns from 86 to 270, of which those with
        // an odd index carry an idol.
        for (var (x, i) = (86.0, 0); x < 272; x += 18.4, i++)
        {
            level.Blockwork((x - 2.4, -6), (x + 2.4, 12), Stone.Darker(0.2)).Scenery(5);
            level.Polygon(Stone.Darker(0.1), (x - 2.4, 9.4), (x - 3.6, 10.4), (x - 3.6, 11.2), (x - 5, 11.2), (x - 5, 12.4), (x + 5, 12.4),
                (x + 5, 11.2), (x + 3.6, 11.2), (x + 3.6, 10.4), (x + 2.4, 9.4)).Scenery(5);
            if (i % 2 == 1)
                AddIdol(level, (x, 6.4)).Scaled(0.5).Scenery(5).Tinted(Stone.Darker(0.3), 0.55);
            AddVine(level, (x + level.Between(5, 8), 12.5), level.Between(3, 6)).Scenery(4);
            AddVine(level, (x + level.Between(10, 14), 12.5), level.Between(2, 5)).Scenery(4);
        }
        foreach (var at in (Spot[])[(84, 0), (112, 1.5), (131, 1.5), (172, 0), (272, 0), (304, 0)])
            level.Brazier(at);
    }

    private static Prop AddIdol(LevelBuilder level, Spot centre) => level.Prop(centre, () =>
    {
        // Nine rays from 10 to 170 degrees. The remainder is 10 at 10, 50, 90, 130 and 170, which
        // are gold, and 30 at those between, which are green.
        for (var angle = 10; angle < 180; angle += 20)
            level.Polygon(angle % 40 == 10 ? Gold : Leaf, Spot.Polar(2.5, angle - 16), Spot.Polar(5.4, angle), Spot.Polar(2.5, angle + 16));
        level.Polygon(Stone.Lighter(0.15), (-2.8, 2.6), (2.8, 2.6), (3, -1.8), (2, -3.4), (-2, -3.4), (-3, -1.8));
        level.Box((0, 2.3), 6.2, 0.8, Gold);
        level.Polygon(Stone.Darker(0.15), (-0.3, 1.2), (0.3, 1.2), (0.7, -0.8), (-0.7, -0.8));
        level.Box((0, -2), 3.4, 1.3, Stone.Darker(0.7));
        for (var x = -1.2; x < 1.3; x += 0.8)
            level.Polygon(0xF4EED8, (x - 0.35, -1.35), (x, -2.1), (x + 0.35, -1.35));
        foreach (var side in (int[])[-1, 1])
        {
            level.Polygon(Stone.Darker(0.7), (side * 0.7, 0.9), (side * 2.4, 1.4), (side * 2.2, 0.1), (side * 0.8, 0.1));
            level.Circle((side * 1.5, 0.6), 0.36, Jade).Glowing();
            level.Circle((side * 3.2, -0.4), 0.65, Gold);
        }
    });

    private static void AddJungle(LevelBuilder level)
    {
        level.Ridge(Mist.Toward(0x5FA090, 0.4), layer: 100, (-110, 440), heights: (3, 22), spacing: 44);
        for (var x = 10; x < 400; x += 105)
        {
            for (var step = 0; step < 7; step++)
                level.Box((x, step * 2.4), 30 - step * 4.2, 2.5, Mist.Toward(Stone, 0.45 + step % 2 * 0.1)).Scenery(80);
            level.Box((x, 6), 2, 15, Mist.Toward(Stone, 0.25)).Scenery(80);
        }
        foreach (var (layer, haze, top) in ((int, double, double)[])[(60, 0.55, 2), (26, 0.25, 0)])
        {
            var canopy = level.Ridge(Leaf.Toward(Mist, haze), layer, (-90, 420), heights: (top - 2, top + 1), spacing: 9);
            // The palms stand 2 below the ridge line and one layer behind it, so the ridge hides
            // their feet.
            for (var x = -50.0; x < 390; x += level.Between(12, 28))
                AddPalm(level, canopy.At(x, above: -2)).Scaled(level.Between(0.8, 1.3)).Scenery(layer + 1).Tinted(Mist, haze);
        }
        foreach (var x in (int[])[-8, 11, 34, 66, 312, 336])
            AddPalm(level, (x, -0.5)).Scenery(2);
        foreach (var x in (int[])[-3, 6, 17, 30, 61, 71, 117, 176, 308, 329, 343])
            AddFronds(level, (x, x == 117 ? 1.5 : 0), from: 30).Scaled(0.5).Scenery(1);
        for (var x = -10.0; x < 360; x += level.Between(14, 30))
            AddFronds(level, (x, -7), from: 30).Scenery(-10).Tinted(0x0C2A1C, 0.6);
    }

    private static Prop AddPalm(LevelBuilder level, Spot foot) => level.Prop(foot, () =>
    {
        level.Blob(0x7A5C3C, Spot.Corner(-0.45, 0), (0.3, 5), Spot.Corner(0.2, 10), (0.85, 5), Spot.Corner(0.45, 0));
        AddFronds(level, (0.2, 9.8), from: -15);
    });

    private static Prop AddFronds(LevelBuilder level, Spot root, double from) => level.Prop(root, () =>
    {
        Spot[] Frond(int i)
        {
            // Six fronds share the angles evenly. From 30 they stand at 30, 54, 78 and on to 150
            // degrees; from -15 the outer two hang below the root.
            var tip = Spot.Polar(4.4, double.Lerp(from, 180 - from, i / 5.0));
            var (middle, side) = (tip * 0.55 + (0, 0.3), new Spot(-tip.Y, tip.X) * 0.11);
            return [middle - side, (tip - (0, 0.7)).AsCorner(), middle + side, (tip * 0.08 + side * 0.3).AsCorner()];
        }

        // Neighbouring fronds fall into different blobs, the odd ones lighter and drawn on top, so
        // that they stay apart to the eye.
        level.Blob(Leaf, [Spot.Corner(0, -0.3), .. Frond(0), .. Frond(2), .. Frond(4)]);
        level.Blob(Leaf.Lighter(0.14), [Spot.Corner(0, -0.3), .. Frond(1), .. Frond(3), .. Frond(5)]);
    });

    private static Prop AddVine(LevelBuilder level, Spot top, double length) => level.Prop(top, () =>
    {
        level.Curve(Leaf.Darker(0.3), 0.1, (0, 0), (0.2, -length / 2), (0, -length));
        // Leaves alternate: odd ones at 0.4 turned by -35 degrees, even ones at -0.2 turned by 35.
        // A length of 3.7 gets three.
        for (var i = 1; i <= length; i++)
            level.Ellipse((i % 2 * 0.6 - 0.2, -i), 0.8, 0.36, Leaf.Lighter(0.1)).Turned(i % 2 * -70 + 35);
    });
}
