/*
 * Builds a ride over two terrains, a road that drops to the park's level and then the park itself,
 * with missions along the way. Build makes both terrains first, because nearly everything later is
 * placed by asking one of them for its height at an x. It then creates the missions, whose handles
 * are passed to the treats, flocks and ducks that advance them, and calls one method for each
 * stretch in riding order, with the backdrop last. The stretches share the terrains and the
 * constants for the park's gate and level.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Designs;

/// <summary>After the saucer, down the high street and through the park. It teaches one key at a time, and nothing in it kills.</summary>
public sealed class Tualrito : LevelDesign
{
    /// <summary>
    /// Where the road hands over to the park, and the height of both there. The park's own points
    /// repeat the height as -6, so a change here has to be made there too.
    /// </summary>
    private const double ParkGate = 190, ParkLevel = -6;

    private static readonly Soil Lawn = new(0x8A6446, 0x7CC24E);
    private static readonly Paint Pigeon = 0x9AA6C4;
    private static readonly Paint Stone = 0xD9CDB8;
    private static readonly Paint Water = 0x4FB0DC;

    /// <summary>
    /// The hops are timed for the flock on the stall at 159, the treat above 427 and the flock on
    /// the swings at 453. The brake at 354 is for the ducks.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal()
        .At(152).Hop()
        .At(354).Brake().Wait(4).Pedal()
        .At(420).Hop().At(446).Hop();

    public override double PictureAt => 297;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(16);
        // The road runs half a unit past the gate, where the park has already begun at the same
        // height, so the wheels find no gap at the seam.
        var road = level.Hills(Soil.Road with { Band = 0.45 },
            (-50, 0), (52, 0), (60, 0.7), (68, 0), (96, 0), (136, ParkLevel), (ParkGate + 0.5, ParkLevel));
        var park = level.Hills(Lawn,
            (ParkGate, -6), (204, -6), (218, -4.4), (232, -6.4), (247, -4.2), (264, -6.5), (274, -6.5), (280, -6), Spot.Corner(287, -3.8),
            (291, -6), (295, -7.2), (300, -7.2), (305, -5.6), (322, -7.2), (336, -6), (468, -6),
            (486, -10), (496, -10), (512, -6.4), (526, -6), (533, -5.4), Spot.Corner(540, -3.2),
            (545, -5), (556, -5.4), (574, -8), (680, -8));
        level.Start(road.At(0));
        level.Finish(park.At(600));

        level.TimeMission("Get home in 55 seconds", 55, reward: 75);
        // The targets match what is placed below: six treats and four flocks. Removing one without
        // lowering its number would put the mission out of reach.
        var treats = level.CountMission("Pick up 6 of Biscuit's treats", 6, reward: 125);
        var pigeons = level.CountMission("Scatter 4 flocks of pigeons", 4, reward: 100);
        // The second number given to At is a height above the ground. The treats over the pond and
        // the fountain have absolute coordinates instead, so they stay put if the terrain changes.
        foreach (var place in (Spot[])[road.At(34, 2.6), road.At(116, 2.6), (296, -0.2), park.At(427, 5.3), park.At(491, 2.6), (549, 0.4)])
            level.Treat(place, treats);
        // Two flocks sit 4.9 above the ground, on top of the market stall's awning and of the
        // swings' crossbar. If either is resized, its perch must be too.
        foreach (var perch in (Spot[])[road.At(80), road.At(159, 4.9), park.At(328), park.At(453, 4.9)])
            level.Flock(perch, Pigeon, pigeons);

        AddHighStreet(level, road);
        AddMarket(level, road);
        AddPark(level, park);
        AddDuckCrossing(level, park, level.CountMission("Stop for the ducks", 1, reward: 75));
        AddPlayground(level, park);
        AddHomeStraight(level, park);
        AddBackdrop(level);
    }

    private static void AddHighStreet(LevelBuilder level, Terrain road)
    {
        (double X, string Name, Paint Walls, Paint Awning)[] shops =
        [
            (-22, "POST OFFICE", 0xD8C7A8, 0x4576B8), (-7.5, "BAKERY", 0xF3D9A4, 0xD9695A), (21, "BIKES & BELLS", 0xA9CDD0, 0x3B7F9C),
            (35.5, "PET SHOP", 0xE9B7A4, 0x5B9E62), (74, "BOOKS", 0xC4B8DA, 0x7A58A0), (88.5, "ICE CREAM", 0xF7E3CC, 0xEE7FA2),
            (144, "FLOWERS", 0xCFE0B0, 0xE08A4A), (174, "CAFE", 0xE0A888, 0x3F8C84),
        ];
        foreach (var (i, shop) in shops.Index())
            level.Shop(road.At(shop.X), shop.Name, shop.Walls, shop.Awning, height: 11.4 + i % 2);
        foreach (var x in (double[])[7, 49, 101, 110, 122])
            level.Tree(road.At(x)).Scaled(level.Between(1, 1.3));
        foreach (var x in (double[])[13, 64, 128])
            level.StreetLamp(road.At(x), lit: false);
        level.Pennants((42, 9.5), (67, 9.5));
        // Nearer than the rider, and high enough that nothing of it comes down to the ground.
        level.Pennants(road.At(98, 12.5), road.At(126, 12.5)).Scenery(-4);
        level.Car(road.At(-11), 0x6FB3C9);
        level.BrickPier(-16.7, 0, 4);
        level.Subsoil(road, -45, ParkGate, Soil.Road.Body);
        level.RoadWorks(road, -45, ParkGate);

        level.Sign(road.At(7), "Hold ↑ to pedal");
        level.Glimpse(road.At(40), "\"Hang on, Biscuit! I'm coming!\"");
    }

    private static void AddMarket(LevelBuilder level, Terrain road)
    {
        level.Sign(road.At(134), "Space hops\nSurprise the pigeons!");
        level.Prop(road.At(159), () =>
        {
            level.Patches(Palette.Wood.Darker(0.25), [Patch((-2.6, 0), 0.16, 4), Patch((2.44, 0), 0.16, 4)]);
            level.Box((-2.8, 0), (2.8, 1.4), Palette.Wood);
            foreach (var (i, fruit) in ((Paint[])[0xF29A38, 0x8CC850, 0xE2605A, 0xF7DB5C]).Index())
                level.Blob(fruit, Spot.Corner(i * 1.2 - 2.4, 1.4), (i * 1.2 - 1.8, 2), Spot.Corner(i * 1.2 - 1.2, 1.4));
            level.Box((-3.1, 4), (3.1, 4.9), 0xFAF5EA);
            // Equal smallest and largest gaps make the stripes regular: one each 1.12, of which
            // 0.58 is painted.
            level.Patches(0x5B9E62, level.Along(-3.1, 3, 1.12, 1.12).Select(x => Patch((x, 3.8), 0.58, 1.1)));
        }).Scenery(1);
        level.Pennants(road.At(151, 9.5), road.At(167, 9.5));
        var spill = level.When(level.Zone(road.At(176, 0.8), 1, 1.6)).Sound("Thud").Say("\"Sorry! Emergency!\"", 1.5);
        // The oranges form a pile of three, two and one. Their heights are counted from the
        // street, hence the shift by the park's level, which the road has reached here.
        foreach (var (i, place) in ((Spot[])[(176, 0.3), (176.6, 0.3), (177.2, 0.3), (176.3, 0.8), (176.9, 0.8), (176.6, 1.3)]).Index())
        {
            var orange = level.Circle(place + (0, ParkLevel), 0.3, 0xF29A38).Scenery();
            // Each orange starts its own sequence at the moment of the trigger. The push grows
            // with the index, from (14, 3) for the first to (21.5, 10) for the last, so the pile
            // scatters instead of moving as a block. The push ends after 0.1 seconds and the
            // orange is removed after 3.
            spill.After(0).Move(orange, 14 + i * 1.5, 3 + i * 1.4).After(0.1).Drop(orange, 1).Move(orange, 0, 0).After(3).Delete(orange);
        }
        // Where the first hop comes down, nose first more often than not.
        level.Sign(road.At(167), "Nose down?\nHold ← to lean back");
        level.Flag(road.At(184));
    }

    private static void AddPark(LevelBuilder level, Terrain park)
    {
        level.Prop(park.At(ParkGate), () =>
        {
            level.Arc(Palette.Iron, 0.2, (0, 3), 5.2, 35, 145);
            level.Patches(Stone, [Patch((-4.8, -0.3), 1.2, 6.3), Patch((3.6, -0.3), 1.2, 6.3)]);
            level.Patches(Stone.Darker(0.25), [Patch((-5, 6), 1.6, 0.4), Patch((3.4, 6), 1.6, 0.4)]);
            level.Box((0, 8.1), 5.6, 1.2, 0x2F6B55);
            // Text starts at its left edge, so half its measured width is taken off to centre it
            // on the sign.
            level.Text((-LevelBuilder.Measure("PLUM PARK", 0.85).X / 2, 8.6), "PLUM PARK", 0xFAF5EA, 0.85);
        }).Scenery(1);
        level.Subsoil(park, ParkGate, 670, Lawn.Body);
        // The stretches leave out the pond and the fountain. The one that starts at 306 gets
        // white, and the others yellow.
        foreach (var (from, to) in ((double, double)[])[(196, 284), (306, 400), (400, 535), (548, 640)])
            level.Verge(park, from, to, Lawn.Surface.Darker(0.1), from == 306 ? 0xFFFFFF : 0xFFD257);
        foreach (var (i, x) in ((double[])[198, 224, 238, 252, 274, 324, 342, 360, 372, 386, 408, 440, 478, 504, 520, 566]).Index())
        {
            level.Tree(park.At(x), i % 3 == 1 ? 0xF0A3BC : null).Scaled(level.Between(1.1, 1.6)).Layer(4);
            level.Bush(park.At(x + 4), 0x3F9150);
        }

        level.Sign(park.At(206), "Bumps! Ease off ↑\n← and → lean");
        level.Sign(park.At(262), "Full speed for the pond!");
        level.Pool(289, 305, surface: -6.15, depth: 1.2, Water);
        level.Glimpse(park.At(284), "\"Is he... wagging his tail?\"");
    }

    /// <summary>
    /// The mission's zone sinks onto the path a while after the flag is passed: only a rider who waits is still there, wherever
    /// between the flag and the ducks he stopped. One who rides on is told what the ducks wanted.
    /// </summary>
    private static void AddDuckCrossing(LevelBuilder level, Terrain park, int mission)
    {
        const double Crossing = 378, Wait = 4, From = 338;
        level.Flag(park.At(337));
        level.Sign(park.At(350), "Ducks crossing!\nDOWN brakes. Wait.");
        // A zone is placed by its centre. This one lies at (338 + 377) / 2 = 357.5 and is 39 wide,
        // so it covers the path from the approach gate to the rush gate. At 22 above the ground it
        // hangs out of a rider's reach until it is lowered.
        var waiting = level.Zone(park.At((From + Crossing - 1) / 2, 22), Crossing - 1 - From, 4);
        var (approach, rush) = (level.When(level.Gate(park.At(From))), level.When(level.Gate(park.At(Crossing - 1))));
        approach.Say("\"Ducks! Stop and let them cross.\"", 3);
        // This gate stands beyond the ducks. It is kept in a variable because a rider who has
        // waited deletes it, and so rides on without the rebuke.
        var rude = level.Gate(park.At(Crossing + 2));
        level.When(rude).Say("\"Sorry, ducks!\" To stop for them, brake before the sign and wait.", 5);
        level.When(waiting).Advance(mission).Delete(rude).Say("\"Thank you,\" said the duck. Probably.");
        // The zone starts down after 3.6 seconds and takes 0.5, which leaves its centre 2 above
        // the path and its lower edge on the ground. A rider who covers the 39 units in less than
        // about 4 seconds has left before it arrives.
        approach.Slide(waiting, (0, -20), 0.5, Wait - 0.4);
        rush.Sound("Frog");
        for (var i = 0; i < 4; i++)
        {
            Paint down = 0xFFDD55;
            // The first duck is larger and has colours of its own; the three that follow are small
            // and yellow all over.
            var duck = level.Fowl(park.At(Crossing + 1 + i * 1.5), i == 0 ? 0xFAF5EA : down, i == 0 ? 0x3F9160 : down)
                .Scaled(i == 0 ? 1.5 : 0.8).Joined();
            approach.Slide(duck, (-2, 0), 4);
            // Reaching the rush gate sends the ducks off whether or not the rider waited. Each
            // moves a little faster than the one before, and is gone 3 seconds later.
            rush.After(0).Move(duck, 5 + i, 9).After(3).Delete(duck);
        }
    }

    private static void AddPlayground(LevelBuilder level, Terrain park)
    {
        level.Sign(park.At(417), "Hop for the high treats");
        level.SeeSaw(park.At(396), length: 12, height: 1.1);
        level.ParkBench(park.At(438));
        level.Prop(park.At(453), () =>
        {
            level.Line(0x4F93C9, 0.25, (-4.4, -0.3), (-3.4, 4.8), (3.4, 4.8), (4.4, -0.3));
            // The four ropes end at the seats' upper edge, 1.1, with a pair of them to each seat.
            level.Patches(Palette.Steel, ((double[])[-2.2, -1, 1, 2.2]).Select(x => Patch((x, 1.1), 0.06, 3.6)));
            level.Patches(0xE2605A, [Patch((-2.35, 0.9), 1.55, 0.2), Patch((0.85, 0.9), 1.55, 0.2)]);
        }).Scenery(1);
        level.Flag(park.At(466));
    }

    private static void AddHomeStraight(LevelBuilder level, Terrain park)
    {
        // A tiny zone that only marks where the water springs from. The gate at 528 turns it on,
        // 21 units before the rider gets there.
        var fountain = level.Zone(park.At(549, 1.4), 0.4, 0.4).Scenery();
        level.Prop(park.At(549), () =>
        {
            level.Box((-0.3, 0), (0.3, 1.6), Stone.Darker(0.15));
            level.Blob(Stone, Spot.Corner(-1.4, 1.8), (0, 1.2), Spot.Corner(1.4, 1.8));
            level.Box((-3, -0.6), (3, 0.6), Stone);
            level.Box((-3.2, 0.5), (3.2, 0.75), Stone.Darker(0.2));
        }).Scenery(1);
        level.When(level.Gate(park.At(528))).Effect("Fountain", fountain, 1.4);
        level.Glimpse(park.At(562), "\"That's my street! Short cut!\"");
        level.House(park.At(612)).Layer(5);
        level.House(park.At(632), 0xBFDDE0, 0x56678C).Layer(5);
        level.Pickets(park.At(590), 50);
        level.Box(park.At(645, 2), 2, 6, Stone);
    }

    private static void AddBackdrop(LevelBuilder level)
    {
        level.Clouds(-60, 720, 7, 0xFFFFFF);
        level.Ridge(0xA6C4DE, layer: 98, (-100, 740), heights: (-2, 8), spacing: 60);
        level.TowerBlocks(70, -70, 700, foot: -5, tall: 13, 0x9DB3D2, 0xCBDDEE);
        level.Crowns(0x7DB891, layer: 40, -70, 700, top: -1.5, size: 6);
        level.Crowns(0x62A862, layer: 18, -60, 690, top: -4.4, size: 4);
        // The extra row covers the part of the street that lies at height 0. Further on the road
        // sinks to -6, where the lower row above is enough.
        level.Crowns(0x62A862, layer: 16, -60, 104, top: 2, size: 4);
    }
}
