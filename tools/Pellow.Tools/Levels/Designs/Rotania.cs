/*
 * Strings islands along the course and puts a turning machine in each gap between them. Every
 * machine follows one pattern: Rotor or Spokes builds the moving shape, and a gate or zone starts
 * a timed script that spins it and, except for the sail, stops it. Speeds and times are tied to
 * angles, so a change to one has to keep their product. Positive speeds turn clockwise.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Levels.Designs;

/// <summary>Islands in the clouds, joined by things that turn: bridges, a big wheel, a drum to ride inside, and a launching sail.</summary>
public sealed partial class Rotania : LevelDesign
{
    /// <summary>
    /// Slows before each machine that needs timing. On the deck it brakes until the lift is nearly
    /// over, judged by height, and in the drum it waits 3.9 seconds, shortly before the turning
    /// ends.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal().At(58).SlowTo(7).At(80).Pedal()
        .At(153).SlowTo(6).At(169.5).Brake().Until(state => state.Y > 8.6).Pedal()
        .At(203).SlowTo(4).At(216).Coast().Wait(3.9).Pedal();

    public override double PictureAt => 163;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(7.4);
        level.Start((0, 0));
        level.Finish((330, 4));
        level.StarTimes(65, 47, 38);
        level.KillZone((-40, -18), (400, -24));

        AddClouds(level);
        AddBridges(level);
        AddBigWheel(level);
        AddDrum(level);
        AddSail(level);
    }

    private static void AddBridges(LevelBuilder level)
    {
        const int TurnSpeed = 60;
        // Half a turn takes 3 seconds and leaves the plank level again, since both its ends are
        // alike. With the rest, a cycle lasts 6.
        const double Turn = 180.0 / TurnSpeed, Rest = 3;
        Island(level, -22, 30, top: 0);
        Tower(level, (-16, 0));
        var first = Rotor(level, (40, -0.55), length: 19, degrees: 90);
        // This bridge starts upright, and 1.5 seconds at 60 degrees per second lay it flat once,
        // for good.
        level.When(level.Gate((4, 0))).Sound("Lever").Spin(first, TurnSpeed).After(Turn / 2).Spin(first, 0).Sound("Metal clang", 0.5);

        Island(level, 50, 84, top: -0.7);
        level.Warning((66, -0.7), "Wait until it rests");
        Island(level, 103, 115, top: -1.7);
        // One gate starts both bridges, and their lags keep the second 1.8 seconds behind the
        // first.
        var clock = level.When(level.Gate((52, 0)));
        foreach (var (centre, lag) in ((Spot, double)[])[((93.5, -1.4), 0.6), ((124.5, -2.4), 2.4)])
        {
            var bridge = Rotor(level, centre, length: 18);
            clock.After(lag).Every(Turn + Rest).Spin(bridge, TurnSpeed).After(Turn).Spin(bridge, 0);
        }
    }

    /// <summary>A level deck rides the rim for a quarter turn, in short straight runs.</summary>
    private static void AddBigWheel(LevelBuilder level)
    {
        // Fifteen runs of 0.2 seconds at 30 degrees per second make 90 degrees, from the wheel's
        // left side to its top. All four numbers have to change together.
        const double Radius = 10, Wait = 0.8, RunSeconds = 0.2, TurnSpeed = 30;
        const int Runs = 15;
        Spot hub = (181.2, -3);
        Island(level, 134, 166, top: -2.7);
        level.Warning((152, -2.7), "STOP on the deck");

        var wheel = Spokes(level, hub, Radius, rim: true);
        // The deck is moved separately, as a part of the wheel it would tilt. It starts flush with
        // the island ending at 166 and arrives at 176.2 to 186.2, beside the one at 186.6.
        var deck = level.Platform(hub + (-Radius, 0.28), width: 10);
        var barrier = level.Box(hub + (4.85 - Radius, 1.05), 0.3, 1.5, Palette.Amber);
        deck.Carrying(barrier);
        var ride = level.When(level.Zone(hub + (-Radius, 1.5), 0.5, 2)).Sound("Lever").After(Wait).Sound("Power up").Spin(wheel, TurnSpeed);
        for (var run = 0; run < Runs; run++)
        {
            Spot OnRim(int runs) => Spot.Polar(Radius, 180 - runs * RunSeconds * TurnSpeed);
            // The chord between two rim points divided by its time gives the speed. The first run,
            // from 180 to 174 degrees, comes to about (0.27, 5.23), almost straight up.
            var (x, y) = (OnRim(run + 1) - OnRim(run)) * (1 / RunSeconds);
            ride.After(Wait + run * RunSeconds).Move(deck, x, y);
        }
        ride.Delete(barrier).After(Wait + Runs * RunSeconds).Move(deck, 0, 0).Spin(wheel, 0).Sound("Bike bell");
    }

    /// <summary>A hollow wheel with one opening, which goes over the top and lets the rider out at the bottom.</summary>
    private static void AddDrum(LevelBuilder level)
    {
        const double Radius = 8.3, Wait = 0.4, Seconds = 4;
        Spot hub = (221, 12);
        Island(level, 186.6, 214, top: 7, depth: 3.5);
        level.Warning((201, 7), "SLOW: roll in and wait");
        Island(level, 212, 262, top: 2.8);

        var drum = Spokes(level, hub, Radius, rim: false);
        // The arcs leave an opening from 148 to 218 degrees, whose lower edge meets the island's
        // top at 7. Four seconds at 60 turn it by 240 degrees clockwise, to between -92 and -22,
        // at the lower right. The arcs are carried by the spokes and so turn with them.
        drum.Carrying(level.Arc(Palette.Moving, 0.6, hub, Radius, -142, 148), level.Arc(Palette.Amber, 0.15, hub, Radius, -141, 147).Scenery());
        level.When(level.Zone(hub - (0, 2), 2, 12)).Sound("Lever")
            .After(Wait).Spin(drum, 60).After(Wait + Seconds).Spin(drum, 0).Sound("Metal clang", 0.5);
    }

    /// <summary>It starts to turn under the rider and throws the quick ones to the last island.</summary>
    private static void AddSail(LevelBuilder level)
    {
        level.Sign((244, 2.8), "Full speed!");
        var sail = Rotor(level, (273.5, 2.3), length: 22);
        // The negative speed lifts the far end while the rider is on it. Nothing stops the sail,
        // so a slow rider faces an ever steeper plank.
        level.When(level.Gate((269, 3))).Sound("Whoosh").Spin(sail, -20);
        Island(level, 294, 368, top: 4);
        Tower(level, (361, 4));
    }

    /// <summary>A plank on an axle, with the clockwork that turns it.</summary>
    private static Shape Rotor(LevelBuilder level, Spot centre, double length, double degrees = 0)
    {
        // The column and the gear stay out of the returned shape: spinning the plank leaves the
        // column still and the gear at its own pace.
        Pylon(level, centre);
        level.Gear(centre, 2, Gold, degreesPerSecond: 30).Scenery(2);
        return level.Prop(centre, () =>
        {
            level.Box((0, 0), length, 0.6, Palette.Moving);
            level.Box((0, 0), length - 0.6, 0.16, Palette.Amber.Lighter(0.4)).Scenery();
            // The caps reach 0.02 past the plank's ends and 0.03 above and below, enough to cover
            // them.
            foreach (var side in (int[])[-1, 1])
                level.Box((side * (length / 2 - 0.4), 0), 0.84, 0.66, Palette.Iron).Scenery();
            level.Circle((0, 0), 0.3, Palette.Iron).Scenery();
        }).Turned(degrees).Joined();
    }
}
