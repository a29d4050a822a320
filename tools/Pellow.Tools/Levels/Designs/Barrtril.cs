/*
 * Builds one level from left to right along a single Trail and supplies the Pilot that rides it.
 * Build lays the ground first, because the Add methods ask the trail for places on it, and makes
 * the missions before the triggers that count towards them. The x positions of ground, props and
 * Pilot are matched by hand, so moving a ramp, gate or gap means checking the others.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Forest;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>Max follows the timber: through the old forest, downhill behind rolling logs, and through the sawmill that waits for them.</summary>
public sealed class Barrtril : LevelDesign
{
    private const double MillFloor = -7;

    /// <summary>
    /// The brake at 402 falls between the gate at 397, which starts the two hanging saws, and the
    /// first of them at 424. The wait of 2.4 seconds therefore depends on the timing in AddMill.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal().At(100).SlowTo(9).At(132).Pedal()
        .At(196).SlowTo(10).At(222).SlowTo(10).At(246).Pedal()
        .At(402).Brake().Wait(2.4).Pedal();

    public override double PictureAt => 529;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(11);
        var trail = new Trail(level, new Soil(0x765038, Moss));
        // The three Add calls leave gaps from 262 to 271 and from 525 to 538, which the ramps at
        // 254 and 516 lead up to.
        trail.Add((-60, 0), (14, 0), (30, 1.6), (44, 0), (58, 1.8), (74, 0), (142, 0), (160, 3), (192, 3), (246, -8), (262, -8));
        trail.Add((271, -9.5), (284, -10.5), (322, -10.5), (344, MillFloor), (478, MillFloor), (510, -15), (525, -15));
        trail.Add((538, -15.5), (568, -21), (586, -20), (602, -21), (690, -21));
        trail.FloodGaps(0x3F9FC0, below: 2.5);
        level.Start(trail.At(0), rider: 1);
        level.Finish(trail.At(616));
        // Both ends lie inside the ground, which runs from -60 to 690, so it continues beyond
        // them.
        level.CloseEnds(trail, 0x8A948E, left: -13, right: 648);
        level.OldForest(trail, haze: 0xCDEBD0, clearing: (306, 484));

        level.TimeMission("Finish in 65 seconds", 65, reward: 125);
        // The count must match the number of places in the loop below. These are absolute places,
        // as 267 and 533 lie over the gaps.
        var treats = level.CountMission("Find Biscuit's 5 treats", 5, reward: 150);
        foreach (var at in (Spot[])[(89, 2.4), (132, 1.8), (267, -2), (435, -4.5), (533, -7)])
            level.Treat(at, treats);
        // Six, one for each cask that AddYard places.
        var barrels = level.CountMission("Send 6 barrels flying", 6, reward: 100);

        AddForest(level, trail);
        AddLogRun(level, trail);
        AddYard(level, trail, barrels);
        AddMill(level, trail);
        AddMillPond(level, trail);
    }

    private static void AddForest(LevelBuilder level, Trail trail)
    {
        level.When(level.Gate(trail.At(5))).Say("\"Dog treats! Biscuit came this way.\"").Sound("Bird");
        level.Sign(trail.At(40), "Max cannot hop:\nspeed and ramps must do");
        // Later shapes are drawn over earlier ones, so the dark hollow comes first and the bark
        // after it. As scenery on layer 1, the trunk stands behind the rider and blocks nothing.
        level.Prop(trail.At(89), () =>
        {
            level.Box((-9, -0.5), (9, 5.4), Heartwood.Darker(0.42));
            foreach (var y in (double[])[1, 2.3, 3.8])
                level.Ellipse((level.Between(-2, 2), y), 12, 0.25, Heartwood.Darker(0.52));
            level.Ellipse((-9, 2.7), 2.6, 6.6, Heartwood.Darker(0.15));
            level.Ellipse((-8.8, 2.5), 1.8, 5.3, Bark.Darker(0.6));
            level.Polygon(Bark, (-9, 6), (9, 6), (10.6, 5.2), (9, 4.6), (9.8, 3), (8.6, 2), (9.6, -0.5), (8, -0.5), (7.6, 4.9), (-8, 5.1));
            level.Blob(Moss, (-8, 5.9), (-3, 6.5), (4, 6.4), (8, 5.9), (3, 5.5), (0, 5.8), (-4, 5.4));
            level.FlyAgaric((-3, 6.4));
            level.Bracken((4, 6.3), Moss);
        }).Scenery(1);

        // The ramp, box and mirrored ramp form one platform 1.8 high: up from 111 to 119, flat to
        // 127, and down to 138, since 138 - 11 = 127.
        level.Ramp(trail.At(111), length: 8, height: 1.8, curved: true);
        level.Box(trail.At(119), trail.At(127, 1.8), Bark.Darker(0.5));
        level.Ramp(trail.At(138), length: 11, height: 1.8).Mirrored();
        // Five log ends, from 119.9 to 126.18. Their tops reach 0.9 + 0.88 = 1.78, just under the
        // deck.
        for (var x = 119.9; x < 127; x += 1.57)
            level.LogEnd(trail.At(x, 0.9), 0.88).Scenery();
    }

    private static void AddLogRun(LevelBuilder level, Trail trail)
    {
        const double Radius = 1, DegreesPerSecond = 640;
        level.Flag(trail.At(164));
        level.Warning(trail.At(182), "LOOSE LOGS\nStay behind them");
        var release = level.When(level.Gate(trail.At(174))).Sound("Wood crack").After(0.2).Sound("Rockfall", 0.6);
        foreach (var x in (double[])[198, 201, 204])
        {
            var log = level.LogEnd(trail.At(x, Radius + 0.02), Radius).Joined();
            // After sets the delay from the touch and does not add to the last one. Without the
            // reset to 0.2, the second log would drop only at 12, where the first one's deletion
            // left the delay.
            release.After(0.2).DropSpinning(log, 80, DegreesPerSecond).After(12).Delete(log);
        }

        // The logs roll on under the ramp, and an unseen wall sees to it that they end in the river.
        level.Box((270, -20), (271, 0), Bark.Opacity(0)).Collides(CollisionModes.ObjectsOnly).Friction(0).NoShadow();
        level.Ramp(trail.At(254), length: 8, height: 1.8, curved: true).Main.Collides(CollisionModes.RiderOnly);
        // A trigger fires once unless told otherwise; EveryTime lets each of the three logs
        // splash.
        level.When(level.Zone((266.5, -12.5), 8, 1), Activations.Objects).EveryTime().Effect("Splash", size: 1.6);
    }

    private static void AddYard(LevelBuilder level, Trail trail, int mission)
    {
        level.Flag(trail.At(298)).Say("\"A sawmill. What could possibly go wrong?\"");
        foreach (var (x, rise) in ((double, double)[])[(312, 11), (315, 15), (318, 8), (384, 10), (466, 9), (469, 12)])
        {
            var cask = level.Keg(trail.At(x));
            // The path is an offset from the start at a given time. With a rise of 8 it peaks
            // about 2.3 up after 0.57 seconds, and ends 17.1 along and 1.53 up at 0.9 seconds.
            level.Counts(cask, mission).Sound("Thud").Spin(cask, 500)
                .Steer(cask, time => (19 * time, (rise - 7 * time) * time), seconds: 0.9)
                .Effect("Dust").Sound("Wood crack", 0.6).Delete(cask);
        }
        level.LogStack(trail.At(327), rows: 4);
    }

    private static void AddMill(LevelBuilder level, Trail trail)
    {
        // Heights above the mill floor: a lowered saw has its centre at 8.6 - 6.6 = 2, so with a
        // radius of 1.7 its edge stops 0.3 above the floor.
        const double Raised = 8.6, Stroke = 6.6;
        level.MillHall(trail.At(348), bays: 9);
        level.Warning(trail.At(344), "Full speed!");
        level.Ramp(trail.At(354), length: 8, height: 1.8, curved: true);
        level.Saw(trail.At(366.5, 0.2), radius: 1.9);

        level.Flag(trail.At(392));
        level.Warning(trail.At(408), "Wait for the saw");
        // One gate starts both saws, which keeps the second 1.8 seconds behind the first.
        var gate = level.Gate(trail.At(397));
        foreach (var (x, after) in ((double, double)[])[(424, 0), (446, 1.8)])
        {
            level.Truss(trail.At(x), trail.At(x, 10), 0.9, Palette.Iron.Lighter(0.15));
            var saw = level.Saw(trail.At(x, Raised), radius: 1.7);
            level.When(gate).Shuttle(saw, (0, -Stroke), seconds: 0.8, round: 6, after);
        }
    }

    private static void AddMillPond(LevelBuilder level, Trail trail)
    {
        level.Flag(trail.At(474));
        level.Warning(trail.At(500), "BIG BERTHA\nDo not brake");
        level.Ramp(trail.At(516), length: 9, height: 2.4, curved: true);
        level.WaterWheel((531.5, -13), radius: 8.5, degreesPerSecond: 20, layer: 6);
        // The blade's top is at -17 + 4 = -13, a little below the ramp's lip at -15 + 2.4 = -12.6.
        level.Saw((531.5, -17), radius: 4, degreesPerSecond: 200);
        level.Glimpse(trail.At(574), "\"Still in one piece. And there they go!\"");
    }
}
