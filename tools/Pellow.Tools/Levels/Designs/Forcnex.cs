/*
 * Lays out an autumn gorge level for the bike by handing x, y positions to the level builder.
 * Build adds the trail first, run by run; flooding, start, finish, end walls and nearly all props
 * then take their places from it, mostly through trail.At. The private helpers add the low rock,
 * the rotten bridge, the last leap and the scenery, and share only the builder, the trail and the
 * colours. Hazards run on triggers that start timed chains once the ride begins. Positions are
 * plain numbers repeated between Build, the helpers and Pilot, so moving an obstacle means moving
 * its signs, triggers and Pilot step as well.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Contours;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>An autumn gorge in which every crossing is less trustworthy than the last, until there is none at all.</summary>
public sealed class Forcnex : LevelDesign
{
    private static readonly Paint Sandstone = 0xB8704A;
    private static readonly Paint Water = 0x4FB0C6;
    /// <summary>
    /// The order matters: props pick entries by index, up to Foliage[3], while AnyFoliage draws
    /// from the whole array. Keep at least four entries.
    /// </summary>
    private static readonly Paint[] Foliage = [0xF2A72E, 0xE2702A, 0xF4C84A, 0xC9532F];

    /// <summary>
    /// The first steps work behind the start at x 0, where the treat at (-6, 2) lies. SlowTo(7) at
    /// 238 comes before the rocker and the low rock, and pedalling resumes at 264, where the rocker
    /// ends.
    /// </summary>
    public override Pilot Pilot => new Pilot().Tap(RideAction.Brake).Wait(0.1).Brake().BackAt(-4)
        .Cruise(10).At(70).Pedal().At(238).SlowTo(7).At(264).Pedal();

    /// <summary>
    /// x 557 falls in the last leap, between the take-off at 536 and the landing ground at 571.
    /// </summary>
    public override double PictureAt => 557;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(16.6);
        var trail = new Trail(level, new Soil(Sandstone, 0xD9A93C));
        // Each Add lays one unbroken run of ground, and the space up to the next run is a gap. The
        // run that ends at 158 and the one that starts at 180, for instance, leave the 22 units
        // that the rope bridge spans.
        trail.Add([(-60, 0), (12, 0), (24, 1), (36, 0), .. TakeOff((100, 0), 20, 23)]);
        trail.Add((117, 0), (130, -1), (158, -1));
        trail.Add((180, -1), (194, -1), (214, 3), (251, 3));
        trail.Add((262, 1.6), (274, -1), (320, -1));
        trail.Add((368, -1), (384, -1), (402, 2), (416, 2));
        // This run and the next two form the three steps that the sign at 406 announces. Each lies
        // 4 units on and 2.5 lower: 2 to -0.5 at 420, -3 at 441, -5.5 at 462.
        trail.Add((420, -0.5), (437, -0.5));
        trail.Add((441, -3), (458, -3));
        trail.Add([(462, -5.5), (488, -5.5), (530, -19), .. TakeOff((536, -19), 21, 31)]);
        trail.Add((571, -17.5), (604, -25), (618, -24.4), (632, -25), (730, -25));
        // Comes after the last Add, because the gaps are known only once all the runs are laid.
        trail.FloodGaps(Water, below: 4.5);
        level.Start(trail.At(0), rider: 1);
        level.Finish(trail.At(648));
        level.CloseEnds(trail, Sandstone, left: -13, right: 688);
        AddScenery(level, trail);

        level.TimeMission("Finish in 65 seconds", 65, reward: 125);
        // The count must match the number of spots below, or the mission could not be completed as
        // worded. The same holds for the leaf heaps.
        var treats = level.CountMission("Find Biscuit's 5 treats", 5, reward: 150);
        foreach (var at in (Spot[])[(115, 6.4), (-6, 2), (277, 1), (344, 1.6), (561, -8.5)])
            level.Treat(at, treats);
        var heaps = level.CountMission("Scatter 5 heaps of leaves", 5, reward: 100);
        foreach (var x in (double[])[18, 146, 206, 394, 622])
            AddLeafHeap(level, trail.At(x), heaps);

        level.Glimpse(trail.At(8), "\"Over the gorge, is it? Fine. Me too.\"");
        level.Sign(trail.At(38), "See-saws tip\nif you give them time");
        level.SeeSaw(trail.At(54), length: 13, height: 1.3);
        level.Doorstep(trail.At(48.2));
        level.Warning(trail.At(88), "Full speed!");
        level.Flag(trail.At(138));
        level.RopeBridge(trail.At(158), trail.At(180));
        AddLowArch(level, trail);
        AddRottenBridge(level, trail);
        AddLeap(level, trail);
    }

    /// <summary>Taken at speed the see-saw is a ramp, and throws the rider at the rock.</summary>
    private static void AddLowArch(LevelBuilder level, Trail trail)
    {
        level.Flag(trail.At(219));
        level.Warning(trail.At(234), "SLOW! Low rock");
        level.Polygon(Sandstone.Darker(0.25), (256.4, 4), (257.6, 4), (258.2, -1), (259, -20), (255, -20), (255.8, -2)).Scenery(1);
        // The rocker turns about 257, just above the rock's top at y 4, and reaches from 250 to
        // 264. Tipped by 7.5 degrees, its near end sinks by 7 × sin 7.5°, about 0.9, to y 3.2,
        // close to the ground's 3 at x 251. The doorstep covers that small lip.
        level.Rocker((257, 4.1), length: 14, degrees: 7.5);
        level.Doorstep(trail.At(250.7));
        level.Polygon(Sandstone.Darker(0.42), (272, -3), (274.5, 2), (273, 8), (288, 8), (286, 2), (289, -3)).Scenery(1);
        // A hit on this rock kills. Its underside is lowest at 4.7 above x 280, where the trail
        // lies at -1, so 5.7 units remain to ride through.
        level.Polygon(Sandstone, (269.5, 6.2), (272, 4.8), (280, 4.7), (287, 5.2), (290, 8), (289, 14), (293, 34), (266, 34), (270, 15), (269, 10))
            .Kills(KillModes.Hit);
        // Shading only. It repeats the rock's right-hand corners, so both lists have to change
        // together.
        level.Polygon(Sandstone.Darker(0.2), (280, 4.7), (287, 5.2), (290, 8), (289, 14), (293, 34), (284, 34), (283, 13), (285, 8)).Scenery();
        foreach (var y in (double[])[7.4, 10.5, 13])
            level.Polygon(Sandstone.Lighter(0.14), (270.2, y), (277, y + 0.7), (284, y + 0.2), (276, y - 0.2)).Scenery();
    }

    private static void AddRottenBridge(LevelBuilder level, Trail trail)
    {
        // The 48 units divide into 16 spans, the last from 365 to 368. A Span that does not divide
        // the distance would make the last one overhang the far bank.
        const double From = 320, To = 368, Span = 3, SecondsItHolds = 0.6;
        level.Flag(trail.At(296));
        level.Warning(trail.At(310), "ROTTEN BRIDGE\nDo not stop");
        for (var x = From; x < To; x += Span)
        {
            var span = level.Prop(trail.At(x), () =>
            {
                // The plank alone takes part in collisions, and only with the rider; the rope,
                // lower beam, post and rail are scenery. Joined makes them fall as one piece.
                level.Box((0, 0), (Span, -0.35), Wood.Lighter(level.Between(0, 0.2))).Collides(CollisionModes.RiderOnly);
                level.Line(Wood.Darker(0.35), 0.2, (0.1, -0.4), (Span / 2, -1.7), (Span - 0.1, -0.4)).Scenery();
                level.Box((0, -1.6), (Span, -1.85), Wood.Darker(0.2)).Scenery();
                level.Box((1.4, 0), (1.56, 1.4), Wood.Darker(0.3)).Scenery();
                level.Beam((0, 1.25), (Span, level.Between(1, 1.4)), 0.14, Wood.Darker(0.1)).Scenery();
            }).Joined();
            // Each span has its own timer, so the bridge falls piece by piece along the ride.
            // Covering 3 units in 0.6 s takes a speed of 5.
            level.When(span).After(SecondsItHolds).Sound("Wood crack", 0.5).DropSpinning(span, 30, level.Between(-50, -20));
        }
    }

    private static void AddLeap(LevelBuilder level, Trail trail)
    {
        level.Flag(trail.At(378)).Say("\"They should really fix that.\"");
        level.Warning(trail.At(406), "Three steps down\nKeep rolling");
        level.Flag(trail.At(482));
        level.Warning(trail.At(504), "NO BRIDGE\nPedal for your life");
        // The view widens to 40 before the take-off, and the second gate, past the landing edge at
        // 571, brings it in to 26. Without that one the wide view would stay.
        level.When(level.Gate(trail.At(522))).FollowFrom(trail.At(529, 1), distance: 40);
        level.When(level.Gate(trail.At(590))).FollowFrom(trail.At(597, 2), distance: 26).Say("\"I hope somebody saw that.\"");
    }

    private static void AddLeafHeap(LevelBuilder level, Spot at, int mission)
    {
        var heap = level.Prop(at, () =>
        {
            level.Polygon(Foliage[3], [.. Fronds(9, 1.7), (0, -0.2)]);
            level.Blob(Foliage[1], Spot.Corner(-1.8, -0.1), (0, 1.2), Spot.Corner(1.8, -0.1));
            // leaf % 2 * 2 gives 0, 2, 0, 2, so the leaves alternate between two colours, and
            // their x runs from -1.1 to 1.06.
            for (var leaf = 0; leaf < 7; leaf++)
                level.Ellipse((leaf * 0.36 - 1.1, level.Between(0.1, 0.7)), 0.5, 0.24, Foliage[leaf % 2 * 2]).Turned(level.Between(-50, 50));
        }).Scenery().Joined();
        level.Counts(heap, mission).Effect("Leaves", size: 1.6).Delete(heap);
    }

    private static void AddScenery(LevelBuilder level, Trail trail)
    {
        // Draws anew at each call, so neighbouring trees can differ in colour.
        Paint AnyFoliage() => level.AnyOf(Foliage);
        var vista = new Vista(level, trail, haze: 0xE8D2C4);
        vista.Peaks(100, 0xB4AECB, low: 6, high: 13, snow: 0xF7EDE8);
        vista.Buttes(66, Sandstone, Foliage[1], low: 2, high: 9);
        vista.Crowns(48, Foliage[3], above: -3, size: 4.5);
        vista.Crowns(32, Foliage[1], above: -4, size: 4);
        vista.Row(20, above: -4.5, spacing: 17, at => level.Birch(at, AnyFoliage()));
        vista.Crowns(18, 0x9A4A2E, above: -4.6, size: 3);
        vista.Undergrowth(0x5A2A22, (262, 296), (686, 730));
        foreach (var (x, height) in ((double, double)[])[(169, 10), (344, 12), (559, 15)])
            AddWaterfall(level, trail.At(x), height);
        // Leaves out x 264 to 294, which the low rock fills.
        foreach (var at in trail.Scatter(12, 28).Where(at => at.X is < 264 or > 294))
            level.Birch(at, AnyFoliage());
        foreach (var at in trail.Scatter(9, 24))
            level.Bracken(at, Foliage[1].Darker(0.1));
        foreach (var at in trail.Scatter(40, 70))
            level.Ambience(at + (0, 8), "Falling leaves", size: 1.5);
    }

    private static void AddWaterfall(LevelBuilder level, Spot at, double height)
    {
        const int Layer = 12;
        const double Foot = -30, StreakSpeed = 9;
        var rock = Sandstone.Toward(0x8A6A78, 0.5);
        level.Prop(at, () =>
        {
            level.Birch((-7, height + 1), Foliage[0]).Scaled(0.6);
            level.Birch((6.5, height + 1.4), Foliage[3]).Scaled(0.7);
            level.Polygon(rock, (-19, Foot), (-14, 0), (-12, 1), (-11, height - 3), (-8.5, height + 1), (-4, height + 1.4), (-3, height - 1),
                (3, height - 1), (4, height + 2), (9, height + 1.5), (11, height - 4), (13, height - 5), (14.5, -1), (19, Foot));
            level.Polygon(rock.Darker(0.2),
                (-6, Foot), (-5, 2), (-4, height + 1.4), (-3, height - 1), (3, height - 1), (4, height + 2), (7, 3), (8, Foot));
            // Adds a pair of ledges every 3.4 units up to 4 below the top: for height 10 at y -6,
            // -2.6, 0.8 and 4.2.
            for (var y = -6.0; y < height - 4; y += 3.4)
            {
                level.Polygon(rock.Lighter(0.14), (-11, y), (-6, y + 0.7), (-6.4, y - 0.2));
                level.Polygon(rock.Lighter(0.14), (12, y + 1), (7.6, y + 1.6), (8, y + 0.7));
            }
            level.Polygon(Water.Lighter(0.3), (-3.2, height - 0.4), (3.2, height - 0.4), (4.6, Foot), (-4.6, Foot));
            // Five streaks, 16 long. The highest centre, height - 9, puts a tip at height - 1,
            // still below the water's upper edge. A height under 5 would turn the random range
            // round.
            for (var x = -2.4; x < 3; x += 1.2)
                level.Ellipse((x, level.Between(-4, height - 9)), 0.4, 16, Water.Lighter(0.6));
            level.Ellipse((0, height - 0.5), 7, 0.9, 0xF4FCFF);
        }).Scenery(Layer);

        // The foam runs down once, while the rider is there to see it.
        var arrival = level.When(level.Gate(at - (34, 0), reach: 20));
        // The streaks exist from the start and wait near the top until the gate, 34 units before
        // the fall, sets them off 0.3 s apart.
        for (var streak = 0; streak < 16; streak++)
        {
            var foam = level.Ellipse(at + (level.Between(-2.8, 2.8), height - 2), 0.3, level.Between(2, 3), 0xFFFFFF).Scenery(Layer);
            // Both times count from the arrival. In its 3.5 s a streak falls 31.5 units, from 8 to
            // -23.5 at height 10, and is deleted before it passes Foot. The last one starts at 4.5
            // s and goes at 8 s.
            arrival.After(streak * 0.3).Move(foam, 0, -StreakSpeed).After(streak * 0.3 + 3.5).Delete(foam);
        }
        level.AtStart().Sound("Stream", 0.8, from: level.Zone(at, 0.3, 0.3).Scenery(), loop: true);
    }
}
