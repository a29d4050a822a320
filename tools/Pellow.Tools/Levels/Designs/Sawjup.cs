/*
 * Lays out the scrapyard level and the scripted ride that goes with it. Build sets the hour and
 * skyline, then the pits, then three stretches of ground that end exactly at the pit edges, and
 * last the slots, saws, signs and triggers. Positions are plain distances along the track,
 * repeated between Build, its helpers and Pilot, so moving an obstacle means moving the matching
 * hop or brake. The chopper is the exception, as its place and rhythm come from two shared
 * constants.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>A scrapyard whose saws were left running: hop the small ones, wait for the chopper, and fly over the giant.</summary>
public sealed partial class Sawjup : LevelDesign
{
    private static readonly Soil Yard = new(0x5A4840, 0xB59B78, Band: 0.35);
    private const double Chopper = 240;

    private static readonly Paint Smog = 0xD9C4A5;
    private static readonly Paint[] Wrecks = [0x4F9A9A, 0xC9A23F, 0x6F86B5, 0x9A6A50, 0x7FA066, 0xCFC8B8];

    /// <summary>The chopper's saw goes down and up once in so many seconds, and stays up half of them.</summary>
    private const double ChopperRound = 6;

    public override Pilot Pilot
    {
        get
        {
            // Waits at the chopper and sets off as its saw begins to rise.
            var calledAt = 0f;
            // The first Until is there for its side effect: it stores the time at Chopper - 32,
            // where AddChopper has the gate that starts the saw. The second subtracts that time
            // and the saw's 0.2 delay, then waits for a phase between 2.6 and 2.8. Called at 20
            // seconds, the ride resumes between 22.8 and 23, or a full round later.
            return new Pilot().Pedal().At(34.5).Hop().At(103.5).Hop().At(128.5).Hop().At(185).Hop()
                .At(Chopper - 32).Until(state => (calledAt = state.Seconds) > 0).SlowTo(7).At(Chopper - 18).Brake()
                .Until(state => (state.Seconds - calledAt - 0.2) % ChopperRound is > 2.6 and < 2.8).Pedal();
        }
    }

    public override double PictureAt => 316;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(17);
        AddSkyline(level);
        AddPit(level, 73, 85, rim: 0, floor: -5);
        AddPit(level, 312, 332, rim: -7, floor: -18);
        level.Saw((76, -1.2), 2.2);
        level.Saw((81.5, -1.2), 2.2, -400);
        level.Saw((322, -10.4), 7, 120);

        // The gaps between these stretches, 73 to 85 and 312 to 332, are the pits added above.
        // Change a pit and its neighbours together, along with the ranges given to Dress.
        var gate = level.Hills(Yard, (-60, 22), (-32, 21), (-22, 3), (-12, 0), (73, 0));
        var middle = level.Hills(Yard, (85, 0), (262, 0), (280, -5), (296, -9), (302, -9), Spot.Corner(312, -5.4));
        var exit = level.Hills(Yard, (332, -6), (336, -6.2), (362, -11), (412, -11), (422, -8), (432, 10), (460, 11));
        Dress(level, gate, -60, 73);
        Dress(level, middle, 85, 312);
        Dress(level, exit, 332, 460);
        foreach (var (x, width) in ((double, double)[])[(44, 3.6), (112, 3.6), (136, 4), (193, 28)])
            AddSlot(level, x, width);
        AddSlotSaws(level);

        level.Start((0, 0));
        level.Warning((30, 0), "HOP");
        level.Ramp((66, 0), 7, 1.6, curved: true);
        level.Flag((152, 0));
        level.Warning((172, 0), "IT MOVES");
        AddChopper(level, Chopper);
        level.Flag((252, 0));
        level.Warning(middle.At(272), "FULL SPEED");
        level.When(level.Gate((316, 0))).Effect("Sparks", level.Zone((326, -4.6), 1, 1), size: 3);
        level.Finish(exit.At(378));
        level.StarTimes(49, 35.5, 29.6);
    }

    private static void AddSlotSaws(LevelBuilder level)
    {
        level.Saw((44, -0.6), 1.3);
        level.Saw((112, -0.5), 1.3);
        level.Saw((136, -0.7), 1.5);
        var runner = level.Saw((205, -0.6), 1.3, -500);
        // The runner's centre travels from 205 to 181, which stays inside the slot drawn from 179
        // to 207.
        level.When(level.Gate((168, 0))).Effect("Sparks", runner).Shuttle(runner, (-24, 0), 4, round: 9);
    }

    /// <summary>
    /// A slot is only drawn over the ground, which carries on unbroken beneath it. For a width of
    /// 3.6 the loop sets three bolts, at -1.4, -0.1 and 1.2 from the middle.
    /// </summary>
    private static void AddSlot(LevelBuilder level, double x, double width)
    {
        level.Box((x, -1.32), width + 0.5, 2.76, Danger.Darker(0.15)).Scenery();
        level.Box((x, -1.1), width, 2.34, Iron.Darker(0.5)).Scenery();
        level.Box((x, -0.12), width + 0.5, 0.32, Yard.Surface.Lighter(0.25)).Scenery();
        for (var bolt = x - width / 2 + 0.4; bolt < x + width / 2; bolt += 1.3)
            level.Circle((bolt, -2.48), 0.09, Steel).Scenery();
    }

    private static void AddChopper(LevelBuilder level, double x)
    {
        level.Warning((x - 26, 0), "WAIT FOR IT");
        level.Truss((x - 3.6, 0), (x - 3.6, 12), 0.9, Amber.Darker(0.25));
        level.Truss((x + 3.6, 0), (x + 3.6, 12), 0.9, Amber.Darker(0.25));
        level.Truss((x - 4.4, 12), (x + 4.4, 12), 1.2, Amber.Darker(0.1));
        level.Box((x, 6), 0.4, 12, Iron).Scenery(1);
        AddSlot(level, x, 5);
        // The saw drops from 8 to 2 above the ground. Pilot relies on this gate position, the
        // round and the delay, so keep them in step.
        level.When(level.Gate((x - 32, 0))).Shuttle(level.Saw((x, 8), 2.4), (0, -6), 1, ChopperRound, after: 0.2);
    }

    /// <summary>
    /// The backdrop is wider than the pit by 1 on both sides, so no opening shows at the walls. The
    /// kill zone fills the lowest 1.5 above the solid floor.
    /// </summary>
    private static void AddPit(LevelBuilder level, double from, double to, double rim, double floor)
    {
        level.Box((from - 1, floor - 30), (to + 1, rim - 0.3), Yard.Body.Darker(0.6)).Scenery(1);
        level.Truss((from, floor + 2), (to, floor + 2), 1.4, Iron);
        level.Box((from, floor - 30), (to, floor), Yard.Body.Darker(0.3));
        level.KillZone((from, floor), (to, floor + 1.5));
    }
}
