/*
 * Lays out a mountain ride in a storm, where passing a gate brings down trees, breaks a bridge and
 * releases a boulder. Build first makes the trail, whose pieces leave four gaps, and then sets
 * props, missions and events on it through trail.At. The falling trees, the bridge and the boulder
 * all go through Strike, which shows the bolt and hands back a trigger for what follows. Times
 * given to After count from the gate, not from the previous step, and the chains in this class
 * depend on that.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Contours;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>Over the mountain in a storm. On the way up the lightning fells bridges for Max; at the top it sends a boulder after him.</summary>
public sealed class Bugforr : LevelDesign
{
    /// <summary>
    /// Chasm is the lip of the last gap. The trail's take-off, its far side and the boulder's path
    /// are all measured from it, so they move together.
    /// </summary>
    private const double StormHour = 19.8, Chasm = 569;

    private static readonly Paint Granite = 0x7484A0;
    private static readonly Paint Needles = 0x3F9080;
    private static readonly Paint Flash = 0xE6EEFF;

    /// <summary>
    /// The positions are picked by hand to stand on the trail's pieces and not over its gaps, and
    /// they leave out the boulder's perch at 346. Revise them when the trail changes.
    /// </summary>
    private static readonly double[] Lanterns =
        [4, 32, 58, 86, 118, 146, 176, 206, 238, 266, 291, 322, 376, 406, 436, 466, 496, 526, 556, 592, 622, 646];

    /// <summary>
    /// The wait covers the bridge tree, which is set off at 106.5 and is down 2.5 seconds later.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal().At(106).Brake().Wait(2.3).Pedal();

    public override double PictureAt => 372;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(StormHour);
        level.AtStart().Weather(StormHour, rain: 60, lightning: 50);
        var trail = new Trail(level, new Soil(Granite, 0x6CB89A));
        trail.Add((-60, 0), (16, 0), (44, 5), (56, 5), (86, 12), (126, 12));
        trail.Add((141, 12), (160, 12), (190, 19), (222, 19));
        trail.Add((232, 19.5), (244, 19), (258, 19), (284, 28), (294, 28));
        // The pieces end at 126, 222, 294 and about Chasm, and the next ones start at 141, 232,
        // 314 and Chasm + 16; the events below are built around these gaps.
        trail.Add([(314, 28), (362, 28), (390, 24), (410, 25.6), (434, 22.4),
            (454, 24.4), (478, 21.4), (500, 23.4), (528, 20), .. TakeOff((Chasm - 10, 20), 21, 28)]);
        trail.Add((Chasm + 16, 20), (614, 15), (720, 15));
        trail.FloodGaps(0x4A78C8, below: 6);
        level.Start(trail.At(0), rider: 1);
        level.Finish(trail.At(652));
        level.CloseEnds(trail, Granite, left: -13, right: 684);
        AddScenery(level, trail);

        level.TimeMission("Finish in 60 seconds", 60, reward: 125);
        // The goal of 5 has to equal the number of spots in the list below. Three of those hang
        // over gaps and are given as plain coordinates instead of a height above the trail.
        var treats = level.CountMission("Find Biscuit's 5 treats", 5, reward: 150);
        foreach (var at in (Spot[])[trail.At(50, 2.4), (230, 26.4), (304, 29.5), trail.At(460, 3), (582, 28)])
            level.Treat(at, treats);
        var bells = level.CountMission("Ring the 3 storm bells", 3, reward: 100);
        foreach (var x in (double[])[94, 250, 636])
            AddBell(level, trail.At(x), bells);

        level.When(level.Gate(trail.At(5))).Say("\"Lovely night for a bike ride.\"");
        AddFallingTree(level, trail.At(62), length: 13, degrees: 90, lead: 20, layer: 8);
        level.Warning(trail.At(104), "BRIDGE OUT\nStop and wait");
        // Rooted at 125.5 with a length of 16.5, the trunk reaches 142 and so spans the gap from
        // 126 to 141.
        AddFallingTree(level, trail.At(125.5), length: 16.5, degrees: 90, lead: 19, wait: 1);
        level.Flag(trail.At(152)).Say("\"Thank you, lightning!\"");
        level.Warning(trail.At(196), "Full speed!");
        // At 72 degrees the trunk comes to rest sloping up over the gap at 222, a ramp and not a
        // bridge, with the rock at 220 beneath it.
        AddFallingTree(level, trail.At(212), length: 12, degrees: 72, lead: 26);
        level.WeatheredRock(trail.At(220), Granite, size: 1.7);
        level.Flag(trail.At(246));
        AddDoomedBridge(level, trail);
        AddBoulder(level, trail);
        level.When(level.Gate(trail.At(606))).FollowFrom(trail.At(613, 2), distance: 26)
            .Weather(hour: 20.4, speed: 2);
        level.Glimpse(trail.At(608), "\"The storm is over. It is heading for the hilltop!\"");
    }

    /// <summary>A pine that is struck when the rider is so far away. On layer 1 it can be ridden once it is down.</summary>
    private static void AddFallingTree(LevelBuilder level, Spot onGround, double length, double degrees, double lead, double wait = 0, int layer = 1)
    {
        const double Half = 0.55;
        // The root lies half a trunk's width under the ground, so that a tree felled flat has its
        // upper side level with the trail.
        var root = onGround - (0, Half);
        var tree = level.Prop(root, () =>
        {
            level.Circle((0, 0), Half, Wood);
            for (var y = length * 0.4; y < length; y += 2)
            {
                var reach = 1.4 + (length - y) * 0.3;
                level.Polygon(Needles.Lighter(0.15), (-reach, y - 1), (0, y + 2.2), (reach, y - 1), (0, y - 0.2));
            }
            level.Box((-Half, 0), (Half, length), Wood.Darker(0.45)).Glowing();
            level.Box((-Half, 0), (-Half + 0.3, length), Wood.Darker(0.15)).Glowing();
        }).Scenery(layer).Joined();

        // The gate stands lead before the tree, which gives the rider that much distance while it
        // falls.
        var strike = Strike(level, level.When(level.Gate(onGround - (lead, 0))).After(wait), onGround + (0, 4), wait).Sound("Wood crack");
        // The fall has three equal stages at 20, 60 and 100 degrees a second, which together turn
        // the tree by exactly degrees. For 90 a stage lasts 0.5 seconds and adds 10, 30 and 50.
        var third = degrees / 180;
        strike.After(wait).Spin(tree, 20).After(wait + third).Spin(tree, 60).After(wait + 2 * third).Spin(tree, 100)
            .After(wait + 3 * third).Spin(tree, 0).Sound("Thud");
        // On other layers the tree is mere scenery and needs no trunk to ride on.
        if (layer != 1)
            return;

        // Whoever is in the way as it lands is crushed, not left pinned inside the trunk.
        Shape Trunk() => level.Beam(root, root + Spot.Polar(length, 90 - degrees), 2 * Half, Wood.Opacity(0)).NoShadow();
        // The drawn tree is scenery and carries nobody, so unseen beams along its resting place do
        // the work. The deadly one is removed 0.1 seconds after the landing and a harmless one
        // takes its place; Trunk makes a new shape per call, which the swap needs.
        var crush = Trunk().Kills(KillModes.Hit);
        strike.Show(crush).After(wait + 3 * third + 0.1).Delete(crush).Show(Trunk());
    }

    /// <summary>A bolt of lightning that hits a place.</summary>
    private static Trigger Strike(LevelBuilder level, Trigger trigger, Spot at, double after = 0)
    {
        var bolt = level.Prop(at, () =>
        {
            Spot[] path = [(0, 0), (1.2, 3), (-0.4, 4.4), (1.8, 8.5), (0.2, 10), (3, 16), (1.5, 18), (4, 30)];
            level.Line(Flash.Opacity(0.3), 1.2, path).Glowing();
            level.Line(Flash, 0.3, path).Glowing();
            level.Light((0, 2), Flash, size: 60, intensity: 1.1);
        }).Scenery().Joined();
        // The closing After(after) sets the time back from the bolt's removal to the strike
        // itself, so what the caller chains on happens together with the flash.
        return trigger.After(after).Show(bolt).Sound("Thunder").Effect("Sparks", level.Zone(at, 0.3, 0.3).Scenery(), size: 1.6)
            .After(after + 0.4).Delete(bolt).After(after);
    }

    private static void AddDoomedBridge(LevelBuilder level, Trail trail)
    {
        var planks = level.RopeBridge(trail.At(294), trail.At(314), sag: 0.6);
        // The gate is 4 past the bridge's end, so the plank goes when the rider is already across.
        // The index needs a bridge of at least three planks.
        Strike(level, level.When(level.Gate(trail.At(318))), trail.At(310)).Delete(planks[^3]);
    }

    private static void AddBoulder(LevelBuilder level, Trail trail)
    {
        const double Radius = 3.4, Perch = 346, Ledge = 5.5, Speed = 16.4, RunUp = 0.9, Seconds = 15.6;
        Spot Path(double time)
        {
            // The boulder speeds up evenly during RunUp and then keeps Speed. Both formulas give
            // 0.45 at 0.9 seconds, so there is no jump between them. It drops off its ledge in
            // about 0.96 seconds and reaches the lip after about 14.
            var x = Perch + Speed * (time < RunUp ? time * time / (2 * RunUp) : time - RunUp / 2);
            var (dropping, flying) = (Math.Max(Ledge - 6 * time * time, 0), Math.Max(x - Chasm, 0));

            // Past the lip it loses its way forward, and falls short of the far side.
            return trail.At(Math.Min(x, Chasm), Radius + dropping) + (12 * (1 - Math.Exp(-flying / 12)), -flying * flying / 40);
        }

        level.Flag(trail.At(326)).Say("\"The top! It is all downhill from here.\"");
        level.Warning(trail.At(337), "Whatever happens,\nKEEP PEDALLING");
        level.WeatheredRock(trail.At(Perch), Granite.Darker(0.5), size: 4.6).Layer(3);
        var boulder = level.Prop(Path(0), () =>
        {
            Paint stone = 0x9A5648;
            // The deadly circle is smaller than the drawn stone, so a rider has to be truly
            // touched by it.
            level.Circle((0, 0), Radius - 0.2, stone).Kills(KillModes.Hit).NoShadow();
            level.Polygon(stone, level.Lump(Radius * 1.06, Radius * 1.06, 15)).Glowing().Scenery();
            for (var angle = 0; angle < 360; angle += 72)
            {
                var dent = level.Lump(level.Between(0.5, 1), 0.6, 6).Select(spot => spot + Spot.Polar(2, angle));
                level.Polygon(angle % 144 == 0 ? stone.Darker(0.25) : stone.Lighter(0.14), [.. dent]).Glowing().Scenery();
            }
            level.Line(0xFFA040, 0.15, (-2.9, 0.9), (-1.2, 0.2), (-0.2, 0.8), (0.5, -0.5), (1.3, -1), (1.6, -2.6)).Glowing().Scenery();
            level.Light((0, 0), 0xFFA060, size: 44, intensity: 1.1);
        }).Joined();

        // Speed / Radius is the turning rate of a wheel that rolls without slipping, here about
        // 276 degrees a second.
        var chase = Strike(level, level.When(level.Gate(trail.At(352))), trail.At(Perch - 2, Ledge))
            .FollowFrom(trail.At(356, 3), distance: 42).Sound("Rockfall").Spin(boulder, double.RadiansToDegrees(Speed / Radius));
        // Starts at 1 second because the boulder has just landed by then, and stops at the lip,
        // beyond which there is no ground to raise dust from.
        for (var time = 1.0; Path(time).X < Chasm; time += 1.5)
            chase.After(time).Effect("Dust", level.Zone(Path(time) - (0, Radius), 0.3, 0.3).Scenery(), size: 1.6).Sound("Rockfall", 0.5);
        chase.Steer(boulder, Path, Seconds).Sound("Splash").Delete(boulder);
        level.Warning(trail.At(540), "JUMP!");
    }

    private static void AddBell(LevelBuilder level, Spot onGround, int mission)
    {
        level.Line(Wood.Darker(0.2), 0.3, onGround + (-1.6, -1), onGround + (-1.6, 5.2), onGround + (1.6, 5.2), onGround + (1.6, -1)).Scenery(1);
        level.Polygon(Wood.Darker(0.35), onGround + (-2.4, 5.2), onGround + (0, 6.5), onGround + (2.4, 5.2)).Scenery(1);
        var bell = level.Prop(onGround + (0, 5), () =>
        {
            level.Circle((0, 0), 0.15, Iron);
            level.Circle((0, -1.6), 0.2, Amber.Darker(0.45)).Glowing();
            level.Blob(Amber.Darker(0.1), Spot.Corner(-0.8, -1.5), (-0.5, -1), (-0.35, -0.3), (0.35, -0.3), (0.5, -1), Spot.Corner(0.8, -1.5))
                .Glowing();
        }).Scenery().Joined();
        // The swing ends where it began: -200 for 0.2 seconds is -40 degrees, 200 for 0.4 is +80,
        // and -100 for 0.4 is -40. Change a speed or a time and the bell will hang askew.
        level.Counts(level.Zone(onGround + (0, 3.8), 1.6, 2.4), mission).Sound("Gong", 0.7)
            .Spin(bell, -200).After(0.2).Spin(bell, 200).After(0.6).Spin(bell, -100).After(1).Spin(bell, 0);
    }

    private static void AddScenery(LevelBuilder level, Trail trail)
    {
        var vista = new Vista(level, trail, haze: 0x6C7CB8);
        vista.Peaks(100, 0x7482BC, low: 5, high: 13, snow: 0xE8F0FF);
        vista.Peaks(70, 0x5868A0, low: 1, high: 6);
        vista.Firs(44, 0x2F5870, above: -4, size: 3.6);
        vista.Firs(20, 0x2A5560, above: -4, size: 3);
        vista.Undergrowth(0x1C3040);
        // The trees are sized and tilted at random, but all lean the same way, by 2 to 9 degrees,
        // as if in the wind.
        foreach (var at in trail.Scatter(7, 22))
            level.Fir(at, Needles.Darker(0.2)).Scaled(level.Between(0.9, 1.5)).Turned(level.Between(2, 9));
        foreach (var at in trail.Scatter(10, 26))
            level.WeatheredRock(at, Granite, level.Between(0.5, 1.3));
        foreach (var x in Lanterns)
            AddWayLantern(level, trail.At(x));
    }

    private static void AddWayLantern(LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        // The post starts 1 below the ground, so no gap shows at its foot on a slope.
        level.Line(Wood.Darker(0.3), 0.2, (0, -1), (0, 4.6), (1, 4.9), (1, 4.4));
        level.Ellipse((1, 4), 0.5, 0.7, Lamplight).Glowing();
        level.Polygon(Iron, (0.55, 4.2), (1, 4.6), (1.45, 4.2));
        level.Light((1, 3.8), 0xFFD090, size: 44, intensity: 0.7);
    }).Scenery(1);
}
